using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Physics;

namespace ZanBricks.Engine.Tests.Physics;

/// <summary>
/// Bodies are placed again only when something moved since the last step; a change made after a run of
/// quiet steps, to the object or to a parent, must still reach its body in the next one.
/// </summary>
public class FollowTests
{
    [Theory]
    [InlineData("move the brick")]
    [InlineData("move the parent")]
    [InlineData("turn the parent")]
    [InlineData("scale the parent")]
    [InlineData("new parent")]
    public void A_still_brick_moved_by_code_after_quiet_steps_is_found_where_it_went(string change)
    {
        using var field = new Field();
        using var scope = field.Game.Runtime.MakeCurrent();
        var holder = new GameObject("Holder");
        var elsewhere = new GameObject("Elsewhere");
        elsewhere.Transform.Position = new Vector3(3f, 0f, 0f);
        var brick = field.Brick(Vector2.Zero, new Vector2(0.5f, 0.5f));
        brick.GameObject.SetParent(holder);
        field.Game.Host.RunFrames(5);

        switch (change)
        {
            case "move the brick":
                brick.Transform.LocalPosition = new Vector3(3f, 0f, 0f);
                break;
            case "move the parent":
                holder.Transform.Position = new Vector3(3f, 0f, 0f);
                break;
            case "turn the parent":
                holder.Transform.Position = new Vector3(3f, 3f, 0f);
                brick.Transform.LocalPosition = new Vector3(-3f, 0f, 0f);
                holder.Transform.LocalRotation = 90f;
                break;
            case "scale the parent":
                brick.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
                holder.Transform.LocalScale = new Vector3(3f, 3f, 1f);
                break;
            default:
                brick.GameObject.SetParent(elsewhere);
                break;
        }

        field.Game.Host.RunFrames(1);

        Assert.Equal("Brick", field.Physics.OverlapPoint(new Vector2(3f, 0f), LayerMask.All)?.GameObject.Name);
        Assert.Null(field.Physics.OverlapPoint(Vector2.Zero, LayerMask.All));
    }

    [Fact]
    public void A_layer_changed_after_quiet_steps_filters_the_next_contacts()
    {
        using var field = new Field();
        var brick = field.Brick(new Vector2(0f, 2f), new Vector2(4f, 0.5f));
        var ball = field.Ball(new Vector2(0f, -2f), Vector2.Zero);
        field.Game.Host.RunFrames(5);

        brick.GameObject.Layer = Field.PierceLayer;
        ball.Velocity = new Vector2(0f, 5f);
        field.Game.Host.RunFor(1.5);

        // The pierce layer ignores balls, so the ball went through where it would have bounced.
        Assert.True(ball.Position.Y > 2.5f, "the ball stopped at y " + ball.Position.Y);
    }
}
