using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using ZanBricks.Engine.Audio;
using ZanBricks.Engine.Diagnostics;
using RaylibApi = Raylib_cs.Raylib;

namespace ZanBricks.Desktop.Raylib;

/// <summary>
/// Sound through Raylib. Short clips are loaded once and each channel plays its own alias of them,
/// so ten channels can sound the same click at once; long clips (the music) are streamed, one stream
/// per channel, and need <see cref="Update"/> once per frame. When no output can be opened the device
/// says so in one log line and stays silent; the channels keep their state either way.
/// </summary>
internal sealed class RaylibAudioDevice : IAudioDevice, IDisposable
{
    /// <summary>Clips at least this long are streamed from their file instead of held in memory.</summary>
    public const double StreamFromSeconds = 8;

    private readonly GameLog log;
    private readonly Dictionary<string, Sound?> loaded = new(StringComparer.Ordinal);
    private readonly Dictionary<AudioSource, Voice> voices = [];
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);
    private bool disposed;

    public RaylibAudioDevice(GameLog log)
    {
        this.log = log;

        // Raylib and ALSA report a missing output in many lines; one line of ours says it better.
        QuietAlsa();
        RaylibApi.SetTraceLogLevel(TraceLogLevel.Error);
        RaylibApi.InitAudioDevice();
        RaylibApi.SetTraceLogLevel(TraceLogLevel.Warning);
        IsAvailable = RaylibApi.IsAudioDeviceReady();
        if (!IsAvailable)
        {
            log.Info("Warning: no sound output could be opened; the game goes on without sound.");
        }
    }

    public bool IsAvailable { get; private set; }

    public void Play(AudioSource source)
    {
        if (!IsAvailable || VoiceFor(source) is not { } voice)
        {
            return;
        }

        Apply(source, voice);
        if (voice.IsStream)
        {
            RaylibApi.StopMusicStream(voice.Stream);
            RaylibApi.PlayMusicStream(voice.Stream);
        }
        else
        {
            RaylibApi.PlaySound(voice.Sound);
        }
    }

    public void Stop(AudioSource source)
    {
        if (!IsAvailable || !voices.TryGetValue(source, out var voice))
        {
            return;
        }

        voice.Held = false;
        if (voice.IsStream)
        {
            RaylibApi.StopMusicStream(voice.Stream);
        }
        else
        {
            RaylibApi.StopSound(voice.Sound);
        }
    }

    public void SetPaused(AudioSource source, bool paused)
    {
        if (!IsAvailable || !voices.TryGetValue(source, out var voice))
        {
            return;
        }

        voice.Held = paused;
        switch (voice.IsStream, paused)
        {
            case (true, true): RaylibApi.PauseMusicStream(voice.Stream); break;
            case (true, false): RaylibApi.ResumeMusicStream(voice.Stream); break;
            case (false, true): RaylibApi.PauseSound(voice.Sound); break;
            case (false, false): RaylibApi.ResumeSound(voice.Sound); break;
        }
    }

    public void Refresh(AudioSource source)
    {
        if (IsAvailable && voices.TryGetValue(source, out var voice))
        {
            Apply(source, voice);
        }
    }

    public void Release(AudioSource source)
    {
        if (voices.Remove(source, out var voice) && IsAvailable)
        {
            Unload(voice);
        }
    }

    /// <summary>Feeds the streams and restarts looping short clips; the window host calls it once per frame.</summary>
    public void Update()
    {
        if (!IsAvailable)
        {
            return;
        }

        foreach (var (source, voice) in voices)
        {
            if (voice.IsStream)
            {
                RaylibApi.UpdateMusicStream(voice.Stream);
            }
            else if (source.Loop && source.IsPlaying && !voice.Held && !RaylibApi.IsSoundPlaying(voice.Sound))
            {
                RaylibApi.PlaySound(voice.Sound);
            }
        }
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        if (IsAvailable)
        {
            foreach (var voice in voices.Values)
            {
                Unload(voice);
            }

            foreach (var sound in loaded.Values)
            {
                if (sound is { } s)
                {
                    RaylibApi.UnloadSound(s);
                }
            }

            RaylibApi.CloseAudioDevice();
        }

        voices.Clear();
        loaded.Clear();
        IsAvailable = false;
    }

    /// <summary>The channel's voice for its current clip, made (and the old one dropped) when the clip changed.</summary>
    private Voice? VoiceFor(AudioSource source)
    {
        var clip = source.Clip;
        if (clip is null || clip.FilePath.Length == 0)
        {
            return null;
        }

        if (voices.TryGetValue(source, out var voice))
        {
            if (ReferenceEquals(voice.Clip, clip))
            {
                return voice;
            }

            voices.Remove(source);
            Unload(voice);
        }

        voice = clip.Length >= StreamFromSeconds ? OpenStream(clip) : OpenAlias(clip);
        if (voice is not null)
        {
            voices[source] = voice;
        }

        return voice;
    }

    private Voice? OpenStream(AudioClip clip)
    {
        var stream = RaylibApi.LoadMusicStream(clip.FilePath);
        if (!RaylibApi.IsMusicValid(stream))
        {
            ReportOnce(clip);
            return null;
        }

        return new Voice(clip) { IsStream = true, Stream = stream };
    }

    private Voice? OpenAlias(AudioClip clip)
    {
        if (!loaded.TryGetValue(clip.FilePath, out var sound))
        {
            var fresh = RaylibApi.LoadSound(clip.FilePath);
            sound = RaylibApi.IsSoundValid(fresh) ? fresh : null;
            loaded[clip.FilePath] = sound;
        }

        if (sound is not { } samples)
        {
            ReportOnce(clip);
            return null;
        }

        return new Voice(clip) { Sound = RaylibApi.LoadSoundAlias(samples) };
    }

    private static void Apply(AudioSource source, Voice voice)
    {
        var volume = source.Mute ? 0f : source.Volume;
        if (voice.IsStream)
        {
            voice.Stream.Looping = source.Loop;
            RaylibApi.SetMusicVolume(voice.Stream, volume);
            RaylibApi.SetMusicPitch(voice.Stream, source.Pitch);
        }
        else
        {
            RaylibApi.SetSoundVolume(voice.Sound, volume);
            RaylibApi.SetSoundPitch(voice.Sound, source.Pitch);
        }
    }

    private static void Unload(Voice voice)
    {
        if (voice.IsStream)
        {
            RaylibApi.StopMusicStream(voice.Stream);
            RaylibApi.UnloadMusicStream(voice.Stream);
        }
        else
        {
            RaylibApi.StopSound(voice.Sound);
            RaylibApi.UnloadSoundAlias(voice.Sound);
        }
    }

    private void ReportOnce(AudioClip clip)
    {
        if (reported.Add(clip.FilePath))
        {
            log.Failure($"Sound \"{clip.Name}\" could not be loaded for playing ({clip.FilePath}).");
        }
    }

    /// <summary>
    /// Points ALSA's error printer at a function that prints nothing. Without it a machine with no
    /// sound card gets dozens of "ALSA lib ..." lines on standard error while the output is probed.
    /// </summary>
    private static unsafe void QuietAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            var set = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler;
            set(&IgnoreAlsaError);
        }
    }

    // ALSA's handler is variadic; the fixed arguments come first, so a callee that ignores the rest is fine.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsaError(nint file, int line, nint function, int error, nint format)
    {
    }

    /// <summary>What one channel plays its current clip through.</summary>
    private sealed class Voice(AudioClip clip)
    {
        public AudioClip Clip { get; } = clip;

        public bool IsStream { get; init; }

        // Fields, not properties: Raylib reads the stream's loop flag from the struct itself.
        public Music Stream;

        public Sound Sound;

        public bool Held { get; set; }
    }
}
