/*
 * Checks the point and circle queries of the physics world against bricks laid out in a Field,
 * including layer masks, triggers and misses. Mask bits are layer numbers, so the mask 1 asks for
 * layer 0, where the walls are.
 */
using System.Numerics;
using ZanBricks.Engine.Physics;

namespace ZanBricks.Engine.Tests.Physics;

public class QueryTests
{
    [Theory]
    [InlineData(0f, 0f, LayerMask.All, "Brick")]
    [InlineData(0.95f, 0.2f, LayerMask.All, "Brick")]
    [InlineData(1.05f, 0f, LayerMask.All, null)]
    [InlineData(0f, 0f, 1 << Field.BallLayer, null)]
    [InlineData(0f, 0f, 1 << Field.BrickLayer, "Brick")]
    [InlineData(3f, 3f, LayerMask.All, "Ring")] // only the trigger is there
    [InlineData(3f, 2.2f, LayerMask.All, "Under")] // a solid brick wins over the trigger on it
    [InlineData(5.05f, 0f, 1, "Right")]
    public void A_point_finds_the_collider_under_it(float x, float y, int mask, string? expected)
    {
        using var field = new Field();
        field.Brick(Vector2.Zero, new Vector2(2f, 0.5f));
        field.Brick(new Vector2(3f, 2.2f), new Vector2(0.5f, 0.5f), name: "Under");
        // Ring covers y from 2 to 4 and Under from 1.95 to 2.45, so the point (3, 2.2) lies in
        // both and the solid one must win.
        var ring = field.Brick(new Vector2(3f, 3f), new Vector2(2f, 2f), name: "Ring");
        ring.IsTrigger = true;
        field.Game.Host.RunFrames(1);

        Assert.Equal(expected, field.Physics.OverlapPoint(new Vector2(x, y), mask)?.GameObject.Name);
    }

    [Fact]
    public void A_circle_finds_every_collider_it_touches()
    {
        using var field = new Field();
        field.Brick(new Vector2(-1f, 0f), new Vector2(0.5f, 0.5f), name: "A");
        field.Brick(new Vector2(1f, 0f), new Vector2(0.5f, 0.5f), name: "B");
        field.Brick(new Vector2(3f, 0f), new Vector2(0.5f, 0.5f), name: "C");
        var found = new List<Collider2D>();

        // The near edges of A and B are 0.75 from the centre, within the radius of 0.8, though
        // their own centres are not. C starts at x = 2.75 and is missed.
        var count = field.Physics.OverlapCircleAll(Vector2.Zero, 0.8f, found, 1 << Field.BrickLayer);

        Assert.Equal(2, count);
        Assert.Equal(["A", "B"], found.Select(c => c.GameObject.Name).Order());
        // Nothing lies within 0.5 of this point, and a miss gives null.
        Assert.Null(field.Physics.OverlapCircle(new Vector2(0f, 5f), 0.5f));
    }
}
