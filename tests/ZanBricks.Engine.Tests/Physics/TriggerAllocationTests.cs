/*
 * Measures the bytes that physics steps allocate while ring and bar triggers move over a wall of
 * bricks. Measured takes the place of physics.Simulate on FixedStep and wraps the same call in two
 * readings of the allocation counter. RunCycle then plays the same movement twice: the first round
 * warms up, the second is judged. The TriggerCounter on each brick proves that the judged steps
 * had enters and exits to report.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Physics;

namespace ZanBricks.Engine.Tests.Physics;

public class TriggerAllocationTests
{
    /// <summary>
    /// Frames in one trip out and back; RunCycle works out each position from it.
    /// </summary>
    private const int Cycle = 100;

    /// <summary>
    /// Rings that grow and shrink and bars that sweep to and fro, over a wall of bricks: a step that
    /// checks them all, from the second time round on, allocates nothing.
    /// </summary>
    [Fact]
    public void Warmed_trigger_steps_allocate_nothing()
    {
        using var game = new TestGame(frameDelta: 0.02f);
        var physics = game.Runtime.Physics;
        var counters = new List<TriggerCounter>();
        using (game.Runtime.MakeCurrent())
        {
            for (var row = 0; row < 6; row++)
            {
                for (var column = 0; column < 10; column++)
                {
                    var brick = new GameObject("Brick");
                    brick.Transform.Position = new Vector3(-4.5f + column, -1.5f + (row * 0.6f), 0f);
                    // Gives each brick its own angle, from 0 to 59: row 2, column 3 is turned by
                    // 23.
                    brick.Transform.Rotation = (row * 10) + column;
                    brick.AddComponent<BoxCollider2D>().Size = new Vector2(0.8f, 0.4f);
                    counters.Add(brick.AddComponent<TriggerCounter>());
                }
            }
        }

        var rings = Enumerable.Range(0, 4).Select(i => Trigger<CircleCollider2D>(game, new Vector2(-3f + (2f * i), 0f), 0f)).ToList();
        rings.ForEach(ring => ring.Radius = 1.2f);
        var bars = new[] { 0f, 30f, 60f }.Select(angle => Trigger<BoxCollider2D>(game, new Vector2(-6f, 0f), angle)).ToList();
        bars.ForEach(bar => bar.Size = new Vector2(0.5f, 3f));

        long allocated = 0;
        void Measured(float seconds)
        {
            // This counter covers the current thread only, so Simulate has to run on the thread
            // that reads it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            physics.Simulate(seconds);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Measured calls Simulate itself, so leaving this handler on would step the physics twice,
        // once unmeasured.
        game.Runtime.FixedStep -= physics.Simulate;
        game.Runtime.FixedStep += Measured;
        RunCycle(game, rings, bars);
        // Forgets what the warm-up allocated. The brick counters cannot be reset, so their totals
        // are read here and subtracted later.
        allocated = 0;
        var entersBefore = counters.Sum(c => c.Enters);
        var exitsBefore = counters.Sum(c => c.Exits);
        RunCycle(game, rings, bars);

        Assert.True(counters.Sum(c => c.Enters) - entersBefore > 100, "The triggers should keep meeting bricks.");
        Assert.True(counters.Sum(c => c.Exits) - exitsBefore > 100, "The triggers should keep leaving bricks.");
        Assert.Equal(0, allocated);
    }

    private static T Trigger<T>(TestGame game, Vector2 position, float angle)
        where T : Collider2D, new()
    {
        using var scope = game.Runtime.MakeCurrent();
        var go = new GameObject("Trigger");
        go.Transform.Position = new Vector3(position, 0f);
        go.Transform.Rotation = angle;
        var trigger = go.AddComponent<T>();
        trigger.IsTrigger = true;
        return trigger;
    }

    /// <summary>The rings grow from nothing and shrink back; the bars cross the wall and come back.</summary>
    private static void RunCycle(TestGame game, List<CircleCollider2D> rings, List<BoxCollider2D> bars)
    {
        for (var frame = 0; frame < Cycle; frame++)
        {
            // Rises from 0 to 1 and falls back: frame 0 gives 0, frame 25 gives 0.5, frame 50
            // gives 1 and frame 99 gives 0.02. The next cycle starts at 0 again, so nothing jumps
            // between the two. The bars go from x = -6 to 6 and back.
            var there = 1f - MathF.Abs((2f * frame / Cycle) - 1f);
            foreach (var ring in rings)
            {
                ring.Transform.LocalScale = new Vector3(there, there, 1f);
            }

            foreach (var bar in bars)
            {
                bar.Transform.Position = new Vector3(-6f + (12f * there), bar.Transform.Position.Y, 0f);
            }

            game.Host.RunFrames(1);
        }
    }
}
