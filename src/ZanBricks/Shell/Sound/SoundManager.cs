using ZanBricks.Engine.Audio;
using ZanBricks.Engine.Core;
using ZanBricks.Progress;

namespace ZanBricks.Shell.Sound;

/// <summary>
/// The game's one audio player: a music channel and a fixed set of effect channels, the music and
/// effect switches kept in the save, and named clips from <c>Resources/Sound/</c>. A switch that is off
/// mutes its channels rather than refusing to play, so turning it back on picks up where things are.
/// It lives for the whole game once created.
/// </summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    /// <summary>Stored switch value: on.</summary>
    public const int SOUND_OPEN = UConst.SwitchOn;

    /// <summary>Stored switch value: muted.</summary>
    public const int SOUND_MUTE = UConst.SwitchMuted;

    /// <summary>The folder under the resources that clip names are looked up in.</summary>
    public const string SoundFolder = "Sound/";

    /// <summary>Message logged when an effect finds every channel busy and is dropped.</summary>
    public const string NoFreeChannelMessage = "null == audio source";

    /// <summary>Effect channels made when the manager is created; changing it later has no effect.</summary>
    public int audioChannelCount = 10;

    /// <summary>The effect channels, in creation order: the first free one takes the next effect.</summary>
    public List<AudioSource> audioChannels = [];

    public AudioSource? musicChannel;

    private readonly Dictionary<string, int> played = [];
    private bool soundOpen = true;
    private bool musicOpen = true;

    public bool SoundOpen => soundOpen;

    public bool MusicOpen => musicOpen;

    protected override void Awake()
    {
        GameObject.DontDestroyOnLoad();
        for (var i = 0; i < audioChannelCount; i++)
        {
            audioChannels.Add(GameObject.AddComponent<AudioSource>());
        }

        musicChannel = GameObject.AddComponent<AudioSource>();
    }

    protected override void Start()
    {
        switch (Runtime.Prefs.GetInt(UConst.Key_Sound, SOUND_OPEN))
        {
            case SOUND_OPEN: ResumeSound(); break;
            case SOUND_MUTE: StopSound(); break;
        }

        switch (Runtime.Prefs.GetInt(UConst.Key_Music, SOUND_OPEN))
        {
            case SOUND_OPEN: ResumeMusic(); break;
            case SOUND_MUTE: StopMusic(); break;
        }
    }

    /// <summary>Starts the clip <paramref name="path"/> on the music channel from its beginning; the mute flag stays as it is.</summary>
    public void PlayMusic(string path, bool loop, float vol)
    {
        if (musicChannel is null || musicChannel.IsDestroyed)
        {
            return;
        }

        musicChannel.Clip = LoadClip(path);
        musicChannel.Loop = loop;
        musicChannel.Volume = vol;
        musicChannel.Play();
    }

    /// <summary>
    /// Starts the clip <paramref name="path"/> on the first effect channel that is not playing and
    /// returns that channel; when all are busy the effect is dropped and null comes back.
    /// </summary>
    public AudioSource? PlayAudio(string path, bool loop, float vol)
    {
        var channel = audioChannels.Find(c => !c.IsDestroyed && !c.IsPlaying);
        if (channel is null)
        {
            Log.Error(NoFreeChannelMessage);
            return null;
        }

        channel.Clip = LoadClip(path);
        channel.Loop = loop;
        channel.Volume = vol;
        channel.Play();
        played[path] = played.GetValueOrDefault(path) + 1;
        return channel;
    }

    /// <summary>How often each effect was started on a channel since the game began; for reports and tests.</summary>
    public IReadOnlyDictionary<string, int> PlayedCounts => played;

    public void StopMusic() => SetMusic(false);

    public void ResumeMusic() => SetMusic(true);

    public void StopSound() => SetSound(false);

    public void ResumeSound() => SetSound(true);

    /// <summary>Slows every playing effect to pitch 0.7.</summary>
    public void ChangePitch()
    {
        foreach (var channel in audioChannels)
        {
            if (channel.IsPlaying)
            {
                channel.Pitch = 0.7f;
            }
        }
    }

    public void ResumePitch()
    {
        foreach (var channel in audioChannels)
        {
            channel.Pitch = 1f;
        }
    }

    public void ClearAllAudioClip()
    {
        foreach (var channel in audioChannels)
        {
            channel.Clip = null;
        }
    }

    public void ClearMusicAudioClip()
    {
        if (musicChannel is not null)
        {
            musicChannel.Clip = null;
        }
    }

    private AudioClip? LoadClip(string path) => Runtime.LoadAudioClip(SoundFolder + path);

    private void SetMusic(bool open)
    {
        if (musicChannel is not null)
        {
            musicChannel.Mute = !open;
        }

        musicOpen = open;
        Runtime.Prefs.SetInt(UConst.Key_Music, open ? SOUND_OPEN : SOUND_MUTE);
    }

    private void SetSound(bool open)
    {
        foreach (var channel in audioChannels)
        {
            channel.Mute = !open;
        }

        soundOpen = open;
        Runtime.Prefs.SetInt(UConst.Key_Sound, open ? SOUND_OPEN : SOUND_MUTE);
    }
}
