/*
 * Plays a fixed sequence of music, clicks, pitch change, pause and clear through SoundManager on
 * the real raylib device, then checks the channels and the log. The device and the game write to
 * one shared GameLog, so the closing assertions see lines from both. Calls to device.Update()
 * between the steps let the device act on each change of channel state.
 */
using ZanBricks.Desktop.Raylib;
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Hosting;
using ZanBricks.Progress;
using ZanBricks.Shell.Sound;

namespace ZanBricks.Desktop.Tests;

/// <summary>
/// Runs the real device: on a machine with a sound output it plays (muted), on one without it falls
/// back to silence. Either way the channels must behave exactly as with the silent device.
/// </summary>
public class RaylibAudioDeviceTests
{
    [Fact]
    public void Channels_behave_the_same_with_the_real_device_with_or_without_an_output()
    {
        var log = new GameLog();
        using var device = new RaylibAudioDevice(log);
        using var game = new TestGame(new TestGameOptions { FrameDelta = HeadlessHost.DefaultFrameDelta, Audio = device, Log = log });
        var runtime = game.Runtime;
        var host = game.Host;
        SoundManager sound;
        // The instance is fetched while this game's runtime is current; the later calls go through
        // the local variable.
        using (runtime.MakeCurrent())
        {
            sound = SoundManager.Instance;
        }

        host.RunFrames(1);
        sound.StopSound();
        sound.StopMusic();

        sound.PlayMusic(UConst.Sound_BGM, true, 0.83f);
        // Eleven overlapping clicks against ten free channels: indexes 0 to 9 get one, and index
        // 10 must come back null.
        var played = Enumerable.Range(0, 11).Select(_ => sound.PlayAudio(UConst.Sound_ClickBrick, false, 1f)).ToList();
        sound.ChangePitch();
        device.Update();
        host.RunFor(0.2);
        device.Update();
        runtime.Pause(true);
        device.Update();
        runtime.Pause(false);
        sound.ClearAllAudioClip();
        // Once the clear has freed the channels, the next sound must land on channel 0 again.
        var again = sound.PlayAudio(UConst.Sound_Win, true, 0.5f);
        device.Update();

        Assert.Equal(10, played.Count(c => c is not null));
        Assert.Null(played[10]);
        Assert.Same(sound.audioChannels[0], again);
        Assert.True(sound.musicChannel!.IsPlaying);
        Assert.Contains("[ERROR] null == audio source", log.Recent);
        // Apart from the expected error, a working output must log nothing, and a missing one
        // exactly one line.
        var other = log.Recent.Where(l => l != "[ERROR] null == audio source").ToList();
        Assert.True(
            other.Count == (device.IsAvailable ? 0 : 1),
            $"device available: {device.IsAvailable}; other lines: {string.Join(" | ", other)}");
    }
}
