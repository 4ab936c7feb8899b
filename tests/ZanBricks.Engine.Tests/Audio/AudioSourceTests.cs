/*
 * Pins down an audio channel's timing on the game clock and the calls it makes on its device. Each
 * test gets a fresh game with frames of 0.125 seconds, one channel and a recording device; it sets
 * the channel up, runs the game, then reads times from the channel or the ordered call list from
 * the device. Nothing is heard, since the clips exist only as lengths.
 */
using ZanBricks.Engine.Audio;

namespace ZanBricks.Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private readonly RecordingAudioDevice device = new();
    private readonly AudioGame game;
    private readonly AudioSource channel;

    public AudioSourceTests()
    {
        game = new AudioGame(device);
        channel = game.NewChannel();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Non_looping_clip_keeps_the_channel_busy_for_its_length_on_the_game_clock()
    {
        // Starting at second 1 shows that both times below are clock readings and not offsets: 1 +
        // 0.5 = 1.5.
        game.Run(1);
        channel.Clip = AudioGame.Clip(0.5);
        channel.Play();

        Assert.Equal(1, channel.StartedAt, 6);
        Assert.Equal(1.5, channel.BusyUntil, 6);
        game.Run(0.375);
        Assert.True(channel.IsPlaying);
        Assert.Equal(0.375, channel.Time, 6);
        // This frame brings the clock to exactly 1.5. The end is exclusive, so the channel is
        // already free on it, and the end time stays readable afterwards.
        game.Run(AudioGame.Frame);
        Assert.False(channel.IsPlaying);
        Assert.Equal(0, channel.Time);
        Assert.Equal(1.5, channel.BusyUntil, 6);
    }

    [Fact]
    public void Looping_clip_plays_on_past_its_length_and_wraps_until_stopped()
    {
        channel.Clip = AudioGame.Clip(0.5);
        channel.Loop = true;
        channel.Play();

        game.Run(1.25);

        Assert.True(channel.IsPlaying);
        // 1.25 seconds into a 0.5 second clip is two full passes and 0.25 of the third.
        Assert.Equal(0.25, channel.Time, 6);
        Assert.Equal(double.PositiveInfinity, channel.BusyUntil);
        channel.Stop();
        Assert.False(channel.IsPlaying);
        // Stopping replaces the endless busy time with the current clock reading.
        Assert.Equal(1.25, channel.BusyUntil, 6);
    }

    [Fact]
    public void Switching_the_loop_off_finishes_the_pass_under_way()
    {
        channel.Clip = AudioGame.Clip(0.5);
        channel.Loop = true;
        channel.Play();
        game.Run(1.125);

        channel.Loop = false;

        Assert.True(channel.IsPlaying);
        // The clock stands at 1.125, inside the third pass, which runs from 1.0 to 1.5.
        Assert.Equal(1.5, channel.BusyUntil, 6);
    }

    [Fact]
    public void Clip_that_has_run_out_stays_over_whatever_changes_next()
    {
        channel.Clip = AudioGame.Clip(0.5);
        channel.Play();
        game.Run(1);

        // The clip ended at 0.5 and the clock is at 1. Pausing, resuming, a new pitch and looping
        // each affect a clip that is still playing, so none of them may move the old end or bring
        // the channel back to life.
        game.Runtime.Pause(true);
        Assert.Equal(0.5, channel.BusyUntil, 6);
        game.Runtime.Pause(false);
        channel.Pitch = 0.25f;
        channel.Loop = true;

        Assert.False(channel.IsPlaying);
        Assert.Equal(0.5, channel.BusyUntil, 6);
    }

    [Fact]
    public void Playing_again_starts_over()
    {
        channel.Clip = AudioGame.Clip(0.5);
        channel.Play();
        game.Run(0.25);

        channel.Play();

        Assert.Equal(0, channel.Time);
        // The second start is at 0.25, so the end moves to 0.25 + 0.5.
        Assert.Equal(0.75, channel.BusyUntil, 6);
    }

    [Theory]
    [InlineData(0.5f, 2.0)]
    [InlineData(2f, 0.5)]
    public void Pitch_stretches_or_shortens_the_busy_time(float pitch, double seconds)
    {
        channel.Clip = AudioGame.Clip(1);
        channel.Pitch = pitch;
        channel.Play();

        // Busy time is length divided by pitch: 1 / 0.5 = 2 seconds and 1 / 2 = 0.5.
        Assert.Equal(seconds, channel.BusyUntil, 6);
    }

    [Fact]
    public void Pitch_changed_mid_clip_applies_to_the_rest_only()
    {
        channel.Clip = AudioGame.Clip(1);
        channel.Play();
        game.Run(0.5);

        channel.Pitch = 0.5f;

        Assert.Equal(0.5, channel.Time, 6);
        // Half the clip is left and at half speed takes a full second, so the end is 0.5 + 1. The
        // position in the clip does not jump when the pitch changes.
        Assert.Equal(1.5, channel.BusyUntil, 6);
    }

    [Fact]
    public void Muted_channel_plays_on_unheard_for_the_same_time()
    {
        channel.Clip = AudioGame.Clip(0.5);
        channel.Mute = true;
        channel.Play();
        game.Run(0.25);

        Assert.True(channel.IsPlaying);
        Assert.Equal(0.5, channel.BusyUntil, 6);
        // The device is still told to play; mute travels along as a setting.
        Assert.Equal(["play clip loop=False vol=1 mute=True"], device.Calls);
    }

    [Fact]
    public void No_clip_or_an_empty_clip_plays_nothing()
    {
        channel.Play();
        Assert.False(channel.IsPlaying);

        channel.Clip = AudioGame.Clip(0);
        channel.Play();
        Assert.False(channel.IsPlaying);
        Assert.Empty(device.Calls);
    }

    [Fact]
    public void The_device_hears_of_every_change_while_the_clip_sounds()
    {
        channel.Clip = AudioGame.Clip(2, "Tune");
        channel.Volume = 0.5f;
        channel.Play();
        channel.Mute = true;
        channel.Volume = 3f;
        channel.Pitch = 0.7f;
        // Replacing the clip stops the sound, so the volume set afterwards causes no further
        // refresh. The volume of 3 set earlier shows up in the list as 1, its upper limit.
        channel.Clip = AudioGame.Clip(1, "Other");
        channel.Volume = 0.2f;

        Assert.Equal(
            [
                "play Tune loop=False vol=0.5 mute=False",
                "refresh vol=0.5 mute=True pitch=1 loop=False",
                "refresh vol=1 mute=True pitch=1 loop=False",
                "refresh vol=1 mute=True pitch=0.7 loop=False",
                "stop",
            ],
            device.Calls);
    }

    [Fact]
    public void Background_holds_the_clip_where_it_is()
    {
        channel.Clip = AudioGame.Clip(1);
        channel.Play();
        game.Run(0.25);

        game.Runtime.Pause(true);
        game.Run(5);
        Assert.True(channel.IsPlaying);
        Assert.Equal(0.25, channel.Time, 6);

        game.Runtime.Pause(false);
        // The clock runs on in the background: it reads 5.25 on resuming, and the remaining 0.75
        // seconds of the clip end at 6.
        Assert.Equal(6.0, channel.BusyUntil, 6);
        Assert.Equal(["play clip loop=False vol=1 mute=False", "pause", "resume"], device.Calls);
    }

    [Fact]
    public void Disabling_stops_the_channel_and_destroying_releases_it()
    {
        channel.Clip = AudioGame.Clip(1);
        channel.Play();

        channel.Enabled = false;
        Assert.False(channel.IsPlaying);

        channel.Destroy();
        game.Run(AudioGame.Frame);
        // Disabling has already stopped the channel, so destroying it adds a release and no second
        // stop.
        Assert.Equal(["play clip loop=False vol=1 mute=False", "stop", "release"], device.Calls);
    }
}
