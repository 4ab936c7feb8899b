/*
 * Follows the launch from the splash video to the next scene, once with the whole game and
 * otherwise with a small Launch set-up that has a clip of its own. The next scene may come in only
 * when the splash has ended, been clicked, or been given up on. Every test steps frame by frame at
 * thirty frames a second, because both the video and the scene change advance with frames.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Platform.Video;
using ZanBricks.Playfield;
using ZanBricks.Scenes;
using ZanBricks.Services.Hykb;

namespace ZanBricks.Tests.Services.Hykb;

public sealed class LaunchSceneTests
{
    [Fact]
    public void The_game_opens_on_the_splash_and_the_main_scene_comes_in_only_when_it_ends()
    {
        using var game = new TestGame(new TestGameOptions { FrameDelta = 1f / 30f, MakeCurrent = true, TempDataFolder = true });
        ZanBricksGame.Start(game.Runtime, new GameLaunch { SharedStorageRoot = game.Runtime.DataFolder });
        game.Host.RunFrames(2);
        var manager = game.Runtime.FindObjectOfType<HYKBManager>()!;
        var player = manager.videoPlayer!;
        var endedAtFrame = -1;
        // Notes the frame on which the video ends, so that the scene change can be timed against
        // it.
        player.loopPointReached += _ => endedAtFrame = (int)game.Runtime.Clock.FrameCount;

        Assert.Equal(LaunchScene.Name, game.Runtime.Scenes.ActiveScene.Name);
        Assert.True(player.isPlaying);
        // The main scene is being loaded behind the splash and is held at 0.9 until it is let in.
        Assert.Equal(0.9f, manager.gameScene!.Progress);
        var frames = 0;
        while (game.Runtime.Scenes.ActiveScene.Name != ZanBricksGame.MainSceneName)
        {
            // The limit, about 33 seconds of game time, turns a launch that hangs into a failed
            // test.
            Assert.True(++frames < 1000, "the main scene never came in");
            Assert.Null(game.Runtime.FindObjectOfType<ZanGamePlay>());
            game.Host.RunFrames(1);
        }

        // The main scene must be active exactly one frame after the video ends.
        Assert.Equal(endedAtFrame + 1, game.Runtime.Clock.FrameCount);
        // The manager outlives the scene change, but its video player does not.
        Assert.Same(manager, game.Runtime.FindObjectOfType<HYKBManager>());
        Assert.True(player.IsDestroyed);
        game.Host.RunFrames(2);
        Assert.NotNull(game.Runtime.FindObjectOfType<ZanGamePlay>());
        // Each line is cut at its first colon, so only the fixed part is compared; the order must
        // be loading, then playing, then changing scene.
        var launchLines = game.Events.Where(e => e.StartsWith("-----------", StringComparison.Ordinal)).Select(e => e[..e.IndexOf(':', StringComparison.Ordinal)]);
        Assert.Equal(["-----------开始异步加载场景", "-----------开始播放视频", "-----------切场景"], launchLines);
        Assert.Contains("txtDir: " + Path.Combine(game.Runtime.DataFolder, "vorngame", "vorn.txt"), game.Events);
    }

    [Fact]
    public void A_click_on_the_splash_skips_it()
    {
        using var launch = new Launch(new StudioLogoClip());
        launch.Game.Host.RunFrames(3);
        Assert.True(launch.Player.isPlaying);

        // The press is held for one frame and then released, followed by two more frames for the
        // click to take effect and the scene to change.
        launch.Game.Input.PressPointer(new Vector2(540f, 960f));
        launch.Game.Host.RunFrames(1);
        launch.Game.Input.ReleasePointer();
        launch.Game.Host.RunFrames(2);

        Assert.Equal(Launch.NextScene, launch.Game.Runtime.Scenes.ActiveScene.Name);
        // Without this line in the log, it was the click that ended the splash and not the launch
        // giving up on it.
        Assert.DoesNotContain("the splash did not end; the game goes on", launch.Game.Events);
    }

    public static TheoryData<string> StuckClips => ["cannot open", "never ends"];

    [Theory]
    [MemberData(nameof(StuckClips))]
    public void A_splash_that_cannot_play_or_never_ends_gives_way_after_a_few_seconds(string kind)
    {
        using var launch = new Launch(kind == "cannot open" ? new StuckClip(opens: false) : new StuckClip(opens: true));

        var frames = 0;
        while (!launch.Game.Events.Contains("the splash did not end; the game goes on"))
        {
            Assert.True(++frames < 1000, "the launch never gave up on the splash");
            // Until the launch has logged that it gave up, the next scene must not be active; it
            // follows within one frame of that line.
            Assert.NotEqual(Launch.NextScene, launch.Game.Runtime.Scenes.ActiveScene.Name);
            launch.Game.Host.RunFrames(1);
        }

        launch.Game.Host.RunFrames(1);
        Assert.Equal(Launch.NextScene, launch.Game.Runtime.Scenes.ActiveScene.Name);
        // Only the clip that cannot open logs an error, and just once; a clip that opens but never
        // ends is given up on without one.
        Assert.Equal(kind == "cannot open" ? 1 : 0, launch.Game.Errors.Count(e => e.Contains("the splash cannot play (no pictures here)", StringComparison.Ordinal)));
    }

    /// <summary>The launch scene's look and manager with a clip of the test's choosing, in front of a tiny next scene.</summary>
    private sealed class Launch : IDisposable
    {
        public const string NextScene = "Next";

        public Launch(IVideoClip clip)
        {
            Game = new TestGame(new TestGameOptions { FrameDelta = 1f / 30f, MakeCurrent = true });
            // The next scene is registered before the launch scene is built, since the manager is
            // given its name.
            Game.Runtime.Scenes.RegisterScene(NextScene, _ => new GameObject("NextMarker"));
            Game.Runtime.Scenes.LoadScene("Launch", _ =>
            {
                var manager = LaunchLook.Build(NextScene, "");
                // The clip is swapped in as soon as the look is built, before any frame can run
                // with the one it came with.
                manager.videoPlayer!.clip = clip;
                Player = manager.videoPlayer;
            });
            Game.Host.RunFrames(1);
        }

        public TestGame Game { get; }

        public VideoPlayer Player { get; private set; } = null!;

        public void Dispose() => Game.Dispose();
    }

    /// <summary>
    /// Its infinite length means that playback never reaches an end, even when it opens. When it
    /// does not open, the problem text is what the test looks for in the error log.
    /// </summary>
    private sealed class StuckClip(bool opens) : IVideoClip
    {
        public double Length => double.PositiveInfinity;

        public bool Open(GameObject screen, out string problem)
        {
            problem = opens ? "" : "no pictures here";
            return opens;
        }

        public void ShowFrame(double time)
        {
        }
    }
}
