/*
 * Checks SoundManager from creation to playback: its ten effect channels and one music channel,
 * the stored sound and music switches, and how clips take and free channels. Each test makes a
 * SoundGame, calls the manager directly and reads the channels, the stored values or the logged
 * errors. Game time passes only when the host runs frames, so calls made without a run between
 * them fall in the same instant. Restarts are played out by handing one memory store to several
 * games in turn.
 */
using ZanBricks.Engine.Audio;
using ZanBricks.Engine.Storage;
using ZanBricks.Progress;
using ZanBricks.Shell.Sound;

namespace ZanBricks.Tests.Shell.Sound;

public class SoundManagerTests
{
    [Fact]
    public void Creation_makes_ten_effect_channels_and_one_music_channel_that_outlive_scene_loads()
    {
        using var game = new SoundGame();

        game.Runtime.Scenes.LoadScene("Next", _ => { });

        using var scope = game.Runtime.MakeCurrent();
        Assert.Same(game.Sound, SoundManager.Instance);
        Assert.False(game.Sound.IsDestroyed);
        Assert.Equal(10, game.Sound.audioChannels.Distinct().Count());
        Assert.NotNull(game.Sound.musicChannel);
        // The music has a channel of its own, so a burst of effects cannot take it.
        Assert.DoesNotContain(game.Sound.musicChannel, game.Sound.audioChannels);
    }

    [Fact]
    public void First_start_turns_both_switches_on_and_stores_them()
    {
        using var game = new SoundGame();

        Assert.True(game.Sound.SoundOpen);
        Assert.True(game.Sound.MusicOpen);
        // The fallback passed here is 0, so a 1 can only come from a value that was stored.
        Assert.Equal(1, game.Prefs.GetInt(UConst.Key_Sound, 0));
        Assert.Equal(1, game.Prefs.GetInt(UConst.Key_Music, 0));
        Assert.All(game.Sound.audioChannels, c => Assert.False(c.Mute));
        Assert.False(game.Sound.musicChannel!.Mute);
    }

    /// <summary>
    /// In the store 1 means on and 2 means muted. Values outside these, here 0, 3 and -1, count as
    /// on: the row (0, 3) opens both switches and still leaves 0 and 3 stored.
    /// </summary>
    [Theory]
    [InlineData(2, 1, false, true)]
    [InlineData(1, 2, true, false)]
    [InlineData(2, 2, false, false)]
    [InlineData(0, 3, true, true)]
    [InlineData(-1, 0, true, true)]
    public void Stored_switches_are_applied_at_start(int sound, int music, bool soundOpen, bool musicOpen)
    {
        var prefs = new MemoryKeyValueStore();
        prefs.SetInt(UConst.Key_Sound, sound);
        prefs.SetInt(UConst.Key_Music, music);

        using var game = new SoundGame(prefs);

        Assert.Equal(soundOpen, game.Sound.SoundOpen);
        Assert.Equal(musicOpen, game.Sound.MusicOpen);
        Assert.All(game.Sound.audioChannels, c => Assert.Equal(!soundOpen, c.Mute));
        Assert.Equal(!musicOpen, game.Sound.musicChannel!.Mute);

        // On and muted are written back as they are; any other value is left alone.
        Assert.Equal(sound, prefs.GetInt(UConst.Key_Sound));
        Assert.Equal(music, prefs.GetInt(UConst.Key_Music));
    }

    [Fact]
    public void Switches_survive_a_restart()
    {
        var prefs = new MemoryKeyValueStore();
        using var first = new SoundGame(prefs);
        first.Sound.StopSound();
        first.Sound.StopMusic();
        // The first game is shut down before the next one starts on the same store, as in a real
        // restart.
        first.Host.Shutdown();

        using var second = new SoundGame(prefs);
        Assert.False(second.Sound.SoundOpen);
        Assert.False(second.Sound.MusicOpen);
        Assert.All(second.Sound.audioChannels, c => Assert.True(c.Mute));
        Assert.True(second.Sound.musicChannel!.Mute);
        // Only the music is switched back on, so the third game shows that the two switches are
        // stored apart from each other.
        second.Sound.ResumeMusic();
        second.Host.Shutdown();

        using var third = new SoundGame(prefs);
        Assert.False(third.Sound.SoundOpen);
        Assert.True(third.Sound.MusicOpen);
        Assert.Equal(SoundManager.SOUND_MUTE, prefs.GetInt(UConst.Key_Sound));
        Assert.Equal(SoundManager.SOUND_OPEN, prefs.GetInt(UConst.Key_Music));
    }

    [Fact]
    public void Eleventh_effect_in_the_same_instant_is_dropped_with_an_error()
    {
        using var game = new SoundGame();

        // ToList makes all eleven calls at once with no frame between them, so no clip can end and
        // free its channel.
        var played = Enumerable.Range(0, 11).Select(_ => game.Sound.PlayAudio(UConst.Sound_ClickBrick, false, 1f)).ToList();

        // The channels are handed out in the order of the array; the eleventh call finds none free
        // and returns null.
        Assert.Equal(game.Sound.audioChannels, played.Take(10));
        Assert.All(game.Sound.audioChannels, c => Assert.True(c.IsPlaying));
        Assert.Null(played[10]);
        Assert.Equal(["[ERROR] null == audio source"], game.Errors);
    }

    [Fact]
    public void A_channel_takes_effects_again_once_its_clip_has_run_out()
    {
        using var game = new SoundGame();
        var first = game.Sound.PlayAudio(UConst.Sound_Button1, false, 1f);
        // The other nine channels get the win clip, which is far longer than the button clip, so
        // only the first channel comes free in the run below.
        for (var i = 1; i < 10; i++)
        {
            game.Sound.PlayAudio(UConst.Sound_Win, false, 1f);
        }

        Assert.Null(game.Sound.PlayAudio(UConst.Sound_Button1, false, 1f));
        game.Host.RunFor(game.ClipLength(UConst.Sound_Button1));

        Assert.Same(first, game.Sound.PlayAudio(UConst.Sound_Button1, false, 1f));
        // The freed channel is taken again by the call before, and the other nine are still
        // playing.
        Assert.Null(game.Sound.PlayAudio(UConst.Sound_Button1, false, 1f));
    }

    [Fact]
    public void Muted_effects_still_take_a_channel_for_their_whole_length()
    {
        using var game = new SoundGame();
        game.Sound.StopSound();

        var channel = game.Sound.PlayAudio(UConst.Sound_Button1, false, 1f);

        Assert.NotNull(channel);
        Assert.True(channel.IsPlaying);
        Assert.True(channel.Mute);
        // Muting silences the channel but does not shorten its hold: it stays busy from its start
        // for the clip's full length.
        Assert.Equal(channel.StartedAt + game.ClipLength(UConst.Sound_Button1), channel.BusyUntil, 9);
    }

    [Fact]
    public void Effect_sets_the_clip_loop_and_volume_of_its_channel()
    {
        using var game = new SoundGame();

        var channel = game.Sound.PlayAudio(UConst.Sound_Lose, true, 0.4f)!;

        Assert.Equal(UConst.Sound_Lose, channel.Clip!.Name);
        Assert.True(channel.Loop);
        Assert.Equal(0.4f, channel.Volume);
    }

    [Fact]
    public void Effect_with_no_clip_plays_nothing_and_reports_nothing()
    {
        using var game = new SoundGame();

        var channel = game.Sound.PlayAudio("NoSuchClip", false, 1f);

        // An unknown name still returns the first free channel, but leaves it idle, so the next
        // effect gets that same channel.
        Assert.Same(game.Sound.audioChannels[0], channel);
        Assert.False(channel!.IsPlaying);
        Assert.Empty(game.Errors);
        Assert.Same(channel, game.Sound.PlayAudio(UConst.Sound_Button1, false, 1f));
    }

    [Fact]
    public void Music_loops_past_its_length()
    {
        // Half-second frames keep the number of steps low for a clip this long: 30 seconds take 60
        // frames.
        using var game = new SoundGame(frame: 0.5f);
        var length = game.ClipLength(UConst.Sound_BGM);

        game.Sound.PlayMusic(UConst.Sound_BGM, true, 0.83f);
        game.Host.RunFor(length + 2);

        var music = game.Sound.musicChannel!;
        var elapsed = game.Runtime.Clock.UnscaledTime - music.StartedAt;
        Assert.True(elapsed > length);
        Assert.True(music.IsPlaying);
        // The run ends about two seconds past the clip's end, so the music has wrapped once and
        // its position is the elapsed time less one length.
        Assert.Equal(elapsed - length, music.Time, 6);
        Assert.Equal(0.83f, music.Volume);
    }

    [Fact]
    public void Music_that_does_not_loop_ends_with_its_clip()
    {
        using var game = new SoundGame(frame: 0.5f);

        game.Sound.PlayMusic(UConst.Sound_BGM, false, 1f);
        game.Host.RunFor(game.ClipLength(UConst.Sound_BGM) + 0.5);

        Assert.False(game.Sound.musicChannel!.IsPlaying);
    }

    [Fact]
    public void Music_switched_off_and_on_plays_on_where_it_is()
    {
        using var game = new SoundGame();
        game.Sound.PlayMusic(UConst.Sound_BGM, true, 0.83f);
        var music = game.Sound.musicChannel!;
        game.Host.RunFor(3);

        game.Sound.StopMusic();
        // Switching music off only mutes it. The clip runs on, so after 3 seconds on and 2 seconds
        // off the position is 5 and not 3.
        Assert.True(music.IsPlaying);
        Assert.True(music.Mute);
        game.Host.RunFor(2);
        game.Sound.ResumeMusic();

        Assert.False(music.Mute);
        Assert.Equal(5, music.Time, 1);
    }

    [Fact]
    public void Music_started_while_switched_off_plays_silently()
    {
        var prefs = new MemoryKeyValueStore();
        prefs.SetInt(UConst.Key_Music, SoundManager.SOUND_MUTE);
        using var game = new SoundGame(prefs);

        game.Sound.PlayMusic(UConst.Sound_BGM, true, 0.83f);

        Assert.True(game.Sound.musicChannel!.IsPlaying);
        Assert.True(game.Sound.musicChannel.Mute);
        // The music switch does not touch effects, which still play.
        Assert.True(game.Sound.PlayAudio(UConst.Sound_Button1, false, 1f)!.IsPlaying);
    }

    [Fact]
    public void Music_channel_gone_means_music_does_nothing()
    {
        using var game = new SoundGame();
        // With no music channel, PlayMusic and StopMusic must not throw, and StopMusic still turns
        // the switch off.
        game.Sound.musicChannel = null;

        game.Sound.PlayMusic(UConst.Sound_BGM, true, 1f);
        game.Sound.StopMusic();

        Assert.False(game.Sound.MusicOpen);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Pitch_and_clip_clearing_reach_the_channels_they_name()
    {
        using var game = new SoundGame();
        var playing = game.Sound.PlayAudio(UConst.Sound_Win, false, 1f)!;
        game.Sound.PlayMusic(UConst.Sound_BGM, true, 1f);
        // The win effect took channel 0, so channel 1 has nothing to play.
        var idle = game.Sound.audioChannels[1];

        game.Sound.ChangePitch();
        // The lower pitch reaches the channel that is playing and leaves the idle one at 1.
        Assert.Equal(0.7f, playing.Pitch);
        Assert.Equal(1f, idle.Pitch);

        game.Sound.ResumePitch();
        Assert.All(game.Sound.audioChannels, c => Assert.Equal(1f, c.Pitch));

        game.Sound.ClearAllAudioClip();
        Assert.All(game.Sound.audioChannels, c => Assert.Null(c.Clip));
        Assert.False(playing.IsPlaying);
        // Clearing the effect clips stops the effects but not the music, which has a clearing call
        // of its own.
        Assert.True(game.Sound.musicChannel!.IsPlaying);

        game.Sound.ClearMusicAudioClip();
        Assert.Null(game.Sound.musicChannel.Clip);
        Assert.False(game.Sound.musicChannel.IsPlaying);
    }

    /// <summary>
    /// The bounds are seconds, kept wide so that they catch an empty or wrongly decoded clip and
    /// not small differences in length.
    /// </summary>
    [Theory]
    [InlineData(UConst.Sound_BGM, 20, 60)]
    [InlineData(UConst.Sound_Button1, 0.03, 0.12)]
    [InlineData(UConst.Sound_ClickBrick, 0.03, 0.12)]
    [InlineData(UConst.Sound_Win, 0.5, 1.5)]
    [InlineData(UConst.Sound_Lose, 0.5, 1.5)]
    public void Shipped_clips_are_readable_and_about_as_long_as_they_should_be(string name, double min, double max)
    {
        using var game = new SoundGame();

        var clip = game.Runtime.LoadAudioClip(SoundManager.SoundFolder + name);

        Assert.NotNull(clip);
        Assert.InRange(clip.Length, min, max);
        Assert.Empty(game.Errors);
    }
}
