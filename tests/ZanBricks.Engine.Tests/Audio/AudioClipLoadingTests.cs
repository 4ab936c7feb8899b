/*
 * Checks how the runtime turns a resource path into an audio clip, using real files in a temporary
 * folder. The constructor writes one readable WAV and one broken file before it starts a game on
 * that folder; each test then asks the runtime for clips and looks at what comes back and at the
 * log.
 */
using ZanBricks.Engine.Audio;

namespace ZanBricks.Engine.Tests.Audio;

public sealed class AudioClipLoadingTests : IDisposable
{
    private readonly TempFolder resources = new();
    private readonly AudioGame game;

    public AudioClipLoadingTests()
    {
        Directory.CreateDirectory(resources.File("Sound"));
        // 1500 frames at 1000 per second make the 1.5 seconds the length check expects.
        File.WriteAllBytes(resources.File("Sound/Beep.wav"), WavBytes.Pcm(frames: 1500, rate: 1000));
        // The RIFF tag is right but bytes 8 to 11 are not WAVE, so reading fails at the second
        // check.
        File.WriteAllBytes(resources.File("Sound/Bad.wav"), "RIFF....not a sound"u8.ToArray());
        game = new AudioGame(resources: resources.Path);
    }

    public void Dispose()
    {
        game.Dispose();
        resources.Dispose();
    }

    [Fact]
    public void Clip_is_found_by_its_path_without_extension_and_knows_its_length()
    {
        var clip = game.Runtime.LoadAudioClip("Sound/Beep");

        Assert.NotNull(clip);
        Assert.Equal("Beep", clip.Name);
        Assert.Equal(1.5, clip.Length, 9);
        Assert.Equal(resources.File("Sound/Beep.wav"), clip.FilePath);
        // A repeated request must return the same instance, not a second clip read from the file.
        Assert.Same(clip, game.Runtime.LoadAudioClip("Sound/Beep"));
    }

    [Theory]
    [InlineData("Sound/Nothing")]
    [InlineData("Sound/Beep.wav")]
    [InlineData("../Sound/Beep")]
    [InlineData("")]
    public void Path_without_a_clip_gives_none_quietly(string path)
    {
        Assert.Null(game.Runtime.LoadAudioClip(path));
        Assert.Empty(game.Runtime.Log.Recent);
    }

    [Fact]
    public void Unreadable_file_gives_none_and_one_error_naming_it()
    {
        Assert.Null(game.Runtime.LoadAudioClip("Sound/Bad"));
        // The failure is remembered too: this second request must not log again, or the
        // single-line check fails.
        Assert.Null(game.Runtime.LoadAudioClip("Sound/Bad"));

        var line = Assert.Single(game.Runtime.Log.Recent);
        Assert.StartsWith("[ERROR] Sound \"Sound/Bad\" cannot be played: a RIFF file but not WAVE audio", line, StringComparison.Ordinal);
    }

    [Fact]
    public void Each_game_reads_its_own_clips()
    {
        using var other = new AudioGame(resources: resources.Path);

        // Loaded clips belong to one runtime, so two games on the same folder share no instance.
        Assert.NotSame(game.Runtime.LoadAudioClip("Sound/Beep"), other.Runtime.LoadAudioClip("Sound/Beep"));
    }
}
