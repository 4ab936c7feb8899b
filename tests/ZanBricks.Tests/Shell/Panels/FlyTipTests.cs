/*
 * Checks the short tips that UIManager flies over the screen: their stagger, how long they stay,
 * how instances are reused and how they move. The constructor builds the manager with the test's
 * runtime made current, and the tests wrap their ShowFlyTip calls the same way. They then advance
 * the game frame by frame and read the result from the live MessageTipUI objects.
 */
using ZanBricks.Shell.Panels;

namespace ZanBricks.Tests.Shell.Panels;

public sealed class FlyTipTests
{
    // Tenth-of-a-second frames, so the 0.3 s stagger and the 2 s stay land on frames exactly.
    private readonly TestGame game = new(frameDelta: 0.1f);
    private readonly UIManager manager;

    public FlyTipTests()
    {
        using (game.Runtime.MakeCurrent())
        {
            manager = ShellPanelsLook.Build();
        }

        game.Host.RunFrames(1);
    }

    private List<string> VisibleTips() =>
        [.. game.Runtime.FindObjectsOfType<MessageTipUI>()
            .Where(t => t.IsShow())
            .Select(t => t.content!.Content)];

    [Fact]
    public void Three_tips_asked_in_one_frame_show_staggered_and_stay_two_seconds_each()
    {
        using (game.Runtime.MakeCurrent())
        {
            manager.ShowFlyTip("a", 2f);
            manager.ShowFlyTip("b", 2f);
            manager.ShowFlyTip("c", 2f);
        }

        var seen = new List<(int Frame, string Tips)>();
        for (var frame = 1; frame <= 30; frame++)
        {
            game.Host.RunFrames(1);
            // The texts are sorted, so the result does not depend on the order in which the
            // objects are found.
            seen.Add((frame, string.Join("", VisibleTips().Order())));
        }

        // Frame n ends at n tenths of a second and sits at index n - 1, so At(0.4) reads seen[3].
        // Rounding keeps a product just below a whole number from falling back a frame.
        string At(double seconds) => seen[(int)Math.Round(seconds * 10) - 1].Tips;
        Assert.Equal("a", At(0.1));
        Assert.Equal("ab", At(0.4));
        Assert.Equal("abc", At(0.7));
        Assert.Equal("abc", At(1.9));
        Assert.Equal("bc", At(2.1));
        Assert.Equal("c", At(2.4));
        Assert.Equal("", At(2.7));
        Assert.False(manager.isShowFlyTip);
        Assert.Equal(3, manager.FlyTipInstanceCount);
    }

    [Fact]
    public void A_steady_stream_reuses_at_most_seven_instances_and_drops_nothing()
    {
        var shown = 0;
        // Tips are asked for every 0.1 s but start 0.3 s apart, so the queue grows: 200 tips need
        // about 60 s, which the 20 s here and the 70 s below cover. A stay of 2 s over a stagger
        // of 0.3 s gives 6.7, hence at most seven at once.
        for (var i = 0; i < 200; i++)
        {
            using (game.Runtime.MakeCurrent())
            {
                manager.ShowFlyTip("tip " + i, 2f);
            }

            game.Host.RunFrames(1);
            shown = Math.Max(shown, VisibleTips().Count);
        }

        game.Host.RunFor(70);

        Assert.Equal(7, manager.FlyTipInstanceCount);
        Assert.Equal(7, shown);
        Assert.Empty(manager.tipDataQueue);
        Assert.Equal(7, manager.messageTipList.Count);
    }

    [Fact]
    public void A_tip_moves_from_its_start_to_its_end_while_it_is_up()
    {
        using (game.Runtime.MakeCurrent())
        {
            manager.ShowFlyTip("moving", 2f);
        }

        // No frame has run yet, so this also requires the first tip to be up as soon as it is
        // asked for.
        var tip = game.Runtime.FindObjectsOfType<MessageTipUI>().Single(t => t.IsShow());
        var heights = new List<float>();
        for (var i = 0; i < 20; i++)
        {
            game.Host.RunFrames(1);
            heights.Add(tip.Transform.LocalPosition.Y);
        }

        Assert.True(heights.SequenceEqual(heights.Order()), "the tip only rises");
        Assert.Equal(ShellPanelsLook.TipTo.Y, heights[^1], 3);
        Assert.True(heights[0] > ShellPanelsLook.TipFrom.Y && heights[0] < ShellPanelsLook.TipTo.Y);
    }
}
