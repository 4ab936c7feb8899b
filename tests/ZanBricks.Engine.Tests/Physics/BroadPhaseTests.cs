using nkast.Aether.Physics2D.Dynamics;
using ZanBricks.Engine.Physics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using Vector2 = System.Numerics.Vector2;

namespace ZanBricks.Engine.Tests.Physics;

public class BroadPhaseTests
{
    private const int Ball = 8;
    private const int Wall = 0;
    private const int Bumper = 3;

    /// <summary>
    /// Ten balls piled on one spot across a wall, and a moving bumper among them: the pairs the library
    /// is offered are the balls with the wall, and with the bumper only when the two layers meet.
    /// </summary>
    [Theory]
    [InlineData(false, "Ball-Wall,Bumper-Wall")]
    [InlineData(true, "Ball-Bumper,Ball-Wall,Bumper-Wall")]
    public void Balls_that_ignore_each_other_are_never_offered_as_a_pair(bool bumperMeetsBalls, string kinds)
    {
        var broadPhase = new LayerBroadPhase();
        var world = new AetherWorld(broadPhase) { Gravity = AetherVector2.Zero };
        var bumperMask = bumperMeetsBalls ? (1 << Ball) | (1 << Wall) : 1 << Wall;
        var ballMask = ~(1 << Ball) & (bumperMeetsBalls ? ~0 : ~(1 << Bumper));
        // Bodies first: adding a body has the library take the pairs found so far.
        var shapes = new List<(Body Body, string Name, int Layer, int CollidesWith)>
        {
            (world.CreateBody(new AetherVector2(0f, -1f), 0f, BodyType.Static), "Wall", Wall, ~0),
            (world.CreateBody(AetherVector2.Zero, 0f, BodyType.Dynamic), "Bumper", Bumper, bumperMask),
        };
        for (var i = 0; i < 10; i++)
        {
            shapes.Add((world.CreateBody(new AetherVector2(i * 0.01f, 0f), 0f, BodyType.Dynamic), "Ball", Ball, ballMask));
        }

        foreach (var (body, name, layer, collidesWith) in shapes)
        {
            var fixture = name == "Wall" ? body.CreateRectangle(10f, 1.5f, 1f, AetherVector2.Zero) : body.CreateCircle(0.2f, 1f);
            fixture.Tag = name;
            fixture.CollisionCategories = (Category)(1 << layer);
            fixture.CollidesWith = (Category)collidesWith;
        }

        var offered = new List<string>();
        broadPhase.UpdatePairs((a, b) => offered.Add(string.Join('-', new[] { Name(broadPhase, a), Name(broadPhase, b) }.Order())));

        Assert.DoesNotContain("Ball-Ball", offered);
        Assert.Equal(10, offered.Count(p => p == "Ball-Wall"));
        Assert.Equal(bumperMeetsBalls ? 10 : 0, offered.Count(p => p == "Ball-Bumper"));
        Assert.Equal(kinds, string.Join(',', offered.Distinct().Order()));
    }

    [Fact]
    public void Queries_and_new_bricks_find_a_ball_where_it_went_not_where_it_started()
    {
        using var field = new Field();
        var ball = field.Ball(new Vector2(-3f, 0f), new Vector2(10f, 0f));
        var log = field.Add<ContactLog>(ball);
        var found = new List<Collider2D>();
        field.Game.Host.RunFor(0.3);
        var position = ball.Position;

        Assert.InRange(position.X, -0.5f, 0.5f);
        Assert.Same(ball.GameObject, field.Physics.OverlapPoint(position, 1 << Field.BallLayer)?.GameObject);
        Assert.Null(field.Physics.OverlapPoint(new Vector2(-3f, 0f)));
        Assert.Equal(1, field.Physics.OverlapCircleAll(position, 0.3f, found));

        // A brick laid across the ball's way is met at once.
        field.Brick(position + new Vector2(1f, 0f), new Vector2(0.5f, 2f));
        field.Game.Host.RunFor(0.2);

        Assert.Equal("enter Brick/Brick", log.Entries.FirstOrDefault());
        Assert.Equal(1, log.Count("enter Brick/Brick"));
        Assert.True(ball.Velocity.X < 0f, $"Velocity {ball.Velocity}.");
    }

    /// <summary>
    /// A collider is made at its default size of one unit and then sized, as every brick is; a ball passing
    /// 0.6 units from a brick of 0.2 makes no pair with it (it would with the default size's box).
    /// </summary>
    [Fact]
    public void A_brick_made_smaller_makes_no_pair_with_a_ball_passing_by()
    {
        using var field = new Field();
        field.Brick(Vector2.Zero, new Vector2(0.2f, 0.2f));
        var ball = field.Ball(new Vector2(-3f, 0.6f), new Vector2(10f, 0f));
        var most = 0;
        for (var i = 0; i < 6; i++)
        {
            field.Game.Host.RunFor(0.1);
            most = Math.Max(most, field.Physics.ContactCount);
        }

        Assert.True(ball.Position.X > 2f, $"Ball at {ball.Position}.");
        Assert.Equal(0, most);
    }

    private static string Name(LayerBroadPhase broadPhase, int proxyId) => (string)broadPhase.GetProxy(proxyId).Fixture.Tag;
}
