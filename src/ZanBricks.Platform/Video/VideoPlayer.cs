using ZanBricks.Engine.Core;

namespace ZanBricks.Platform.Video;

/// <summary>
/// Plays a <see cref="IVideoClip"/> on its object in real (unscaled) game time and says when it
/// reached its end (<see cref="loopPointReached"/>) or could not play (<see cref="errorReceived"/>).
/// <see cref="Skip"/> jumps to the end, as a touch on a skippable splash does.
/// </summary>
public sealed class VideoPlayer : Component
{
    public IVideoClip? clip;

    public bool isPlaying { get; private set; }

    /// <summary>Seconds played.</summary>
    public double time { get; private set; }

    private bool opened;

    /// <summary>Raised once each time playback reaches the end of the clip (or is skipped to it).</summary>
    public event Action<VideoPlayer>? loopPointReached;

    /// <summary>Raised with the reason when the clip cannot play; playback does not start.</summary>
    public event Action<VideoPlayer, string>? errorReceived;

    public void Play()
    {
        if (isPlaying)
        {
            return;
        }

        if (clip is null)
        {
            errorReceived?.Invoke(this, "no clip to play");
            return;
        }

        if (!opened)
        {
            if (!clip.Open(GameObject, out var problem))
            {
                errorReceived?.Invoke(this, problem);
                return;
            }

            opened = true;
        }

        isPlaying = true;
        clip.ShowFrame(time);
    }

    public void Pause() => isPlaying = false;

    /// <summary>Stops and goes back to the first frame.</summary>
    public void Stop()
    {
        isPlaying = false;
        time = 0;
    }

    /// <summary>Jumps to the end of a clip that is playing; the end is reported as if it played through.</summary>
    public void Skip()
    {
        if (isPlaying && clip is not null)
        {
            time = clip.Length;
            Finish();
        }
    }

    protected override void Update()
    {
        if (!isPlaying || clip is null)
        {
            return;
        }

        time = Math.Min(time + Clock.UnscaledDeltaTime, clip.Length);
        clip.ShowFrame(time);
        if (time >= clip.Length)
        {
            Finish();
        }
    }

    private void Finish()
    {
        isPlaying = false;
        clip?.ShowFrame(time);
        loopPointReached?.Invoke(this);
    }
}
