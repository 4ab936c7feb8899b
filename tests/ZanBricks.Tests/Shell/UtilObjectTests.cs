/*
 * Checks layer assignment down an object tree and the lifetime of the EventManager singleton. Both
 * tests run on a TestGame, and the singleton is looked up in whichever runtime is current.
 */
using ZanBricks.Shell;
using ZanBricks.Shell.VornEvent;

namespace ZanBricks.Tests.Shell;

public sealed class UtilObjectTests
{
    [Theory]
    [InlineData(false, 9, 0, 0)]
    [InlineData(true, 9, 9, 9)]
    public void SetLayer_reaches_the_objects_below_only_when_asked(bool includeChildren, int root, int child, int grandchild)
    {
        using var game = new TestGame();
        var top = game.Create("Top");
        var middle = game.Create("Middle", top);
        var bottom = game.Create("Bottom", middle);
        // The inactive middle object proves that the walk neither skips inactive objects nor stops
        // at them: the grandchild below it must get layer 9 too.
        middle.SetActive(false);

        Util.SetLayer(top, 9, includeChildren);

        Assert.Equal((root, child, grandchild), (top.Layer, middle.Layer, bottom.Layer));
    }

    [Fact]
    public void The_event_hub_is_one_object_per_running_game()
    {
        using var first = new TestGame();
        using var second = new TestGame();

        EventManager inFirst, againInFirst, inSecond;
        // Instance depends on the current runtime, so each lookup stays inside the scope of its
        // game, and leaving the first scope comes before entering the second.
        using (first.Runtime.MakeCurrent())
        {
            inFirst = EventManager.Instance;
            againInFirst = EventManager.Instance;
        }

        using (second.Runtime.MakeCurrent())
        {
            inSecond = EventManager.Instance;
        }

        Assert.Same(inFirst, againInFirst);
        Assert.NotSame(inFirst, inSecond);
        Assert.Equal("Singleton of EventManager", inFirst.Name);
    }
}
