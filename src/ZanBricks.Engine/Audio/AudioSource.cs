using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.Audio;

/// <summary>
/// A channel that plays one clip at a time, added to an object like any component. Its state lives
/// here, not in the device: a non-looping clip keeps the channel playing until its length (divided by
/// the pitch) has passed on the game's unscaled clock, with or without a speaker; a looping clip until
/// <see cref="Stop"/>. Mute is a flag: a muted channel plays on, unheard. Disabling the component
/// stops it; while the game is in the background the clip holds its place.
/// </summary>
public sealed class AudioSource : Component
{
    public const float MinPitch = 0.01f;
    public const float MaxPitch = 3f;

    private AudioClip? clip;
    private bool loop;
    private bool mute;
    private float volume = 1f;
    private float pitch = 1f;

    private bool started;
    private bool held;
    private double anchorTime;
    private double anchorPosition;
    private double stoppedAt;

    /// <summary>Changing the clip stops the channel.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value))
            {
                return;
            }

            Stop();
            clip = value;
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            if (loop == value)
            {
                return;
            }

            SettleFinished();
            Reanchor();
            loop = value;
            RefreshDevice();
        }
    }

    public bool Mute
    {
        get => mute;
        set
        {
            if (mute == value)
            {
                return;
            }

            mute = value;
            RefreshDevice();
        }
    }

    /// <summary>0 to 1; values outside are clamped.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            var clamped = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (volume == clamped)
            {
                return;
            }

            volume = clamped;
            RefreshDevice();
        }
    }

    /// <summary>Playback speed, <see cref="MinPitch"/> to <see cref="MaxPitch"/>; a lower pitch keeps the channel busy longer.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            var clamped = float.IsNaN(value) ? 1f : Math.Clamp(value, MinPitch, MaxPitch);
            if (pitch == clamped)
            {
                return;
            }

            SettleFinished();
            Reanchor();
            pitch = clamped;
            RefreshDevice();
        }
    }

    /// <summary>True from <see cref="Play"/> until the clip has run out (never, while looping) or <see cref="Stop"/>.</summary>
    public bool IsPlaying => started && clip is not null && (loop || Position(Now) < clip.Length);

    /// <summary>Seconds into the clip (wrapped while looping); 0 when not playing.</summary>
    public double Time
    {
        get
        {
            if (!IsPlaying)
            {
                return 0;
            }

            var position = Position(Now);
            return loop ? position % clip!.Length : position;
        }
    }

    /// <summary>Unscaled game time of the last <see cref="Play"/> that started the clip.</summary>
    public double StartedAt { get; private set; }

    /// <summary>
    /// Unscaled game time at which the channel is free again: the end of the clip for a playing
    /// non-looping clip, infinity while looping or held in the background, and for a free channel
    /// the moment it became free.
    /// </summary>
    public double BusyUntil
    {
        get
        {
            if (!started || clip is null)
            {
                return stoppedAt;
            }

            if (loop || held)
            {
                return double.PositiveInfinity;
            }

            return anchorTime + ((clip.Length - anchorPosition) / pitch);
        }
    }

    private double Now => Clock.UnscaledTime;

    private IAudioDevice Device => Runtime.Audio;

    /// <summary>Starts the clip from its beginning; with no clip (or an empty one) nothing plays.</summary>
    public void Play()
    {
        if (IsDestroyed || clip is null || clip.Length <= 0)
        {
            return;
        }

        started = true;
        held = Runtime.IsPaused;
        anchorTime = Now;
        anchorPosition = 0;
        StartedAt = anchorTime;
        Device.Play(this);
        if (held)
        {
            Device.SetPaused(this, true);
        }
    }

    public void Stop()
    {
        if (!started)
        {
            return;
        }

        stoppedAt = Math.Min(Now, BusyUntil);
        started = false;
        held = false;
        Device.Stop(this);
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Device.Release(this);

    protected override void OnApplicationPause(bool paused)
    {
        SettleFinished();
        if (!started || held == paused)
        {
            return;
        }

        Reanchor();
        held = paused;
        Device.SetPaused(this, paused);
    }

    /// <summary>A clip that has run out is over for good: no later change of loop, pitch or pause brings it back.</summary>
    private void SettleFinished()
    {
        if (started && !loop && !held && clip is not null && Position(Now) >= clip.Length)
        {
            stoppedAt = BusyUntil;
            started = false;
        }
    }

    private double Position(double now) => held ? anchorPosition : anchorPosition + ((now - anchorTime) * pitch);

    private void Reanchor()
    {
        if (!started)
        {
            return;
        }

        var now = Now;
        anchorPosition = Position(now);
        if (loop && clip is not null)
        {
            // A loop that is switched off finishes the pass it is in.
            anchorPosition %= clip.Length;
        }

        anchorTime = now;
    }

    private void RefreshDevice()
    {
        if (started)
        {
            Device.Refresh(this);
        }
    }
}
