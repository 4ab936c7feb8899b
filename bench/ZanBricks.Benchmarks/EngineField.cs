using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Physics;
using ZanBricks.Engine.Timing;

namespace ZanBricks.Benchmarks;

/// <summary>
/// A benchmark field of <see cref="PlayfieldLayout"/> in a game of the engine of its own. Like the game,
/// <see cref="Step"/> sets every ball back to its speed every 3 s (see <see cref="PhysicsBenchmarks"/>).
/// With reports, every ball and brick counts its contact reports and every brick carries, on a child
/// object, a trigger a little larger than itself, so balls near the bricks give trigger reports.
/// </summary>
internal sealed class EngineField
{
    public const int BallLayer = 8;
    public const int BrickLayer = 10;
    public const int TriggerLayer = 11;

    /// <summary>3 s of fixed steps, as often as the game checks its balls' speeds.</summary>
    public const int SpeedCheckSteps = 150;

    private readonly List<Rigidbody2D> balls = [];
    private int steps;

    public EngineField(PlayfieldLayout layout, bool reports)
    {
        var runtime = new GameRuntime(new GameRuntimeOptions
        {
            WallClock = new SimulatedTimeProvider(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero)),
        });
        World = runtime.Physics;
        World.IgnoreLayerCollision(BallLayer, BallLayer);
        if (reports)
        {
            World.IgnoreLayerCollision(TriggerLayer, BrickLayer);
        }

        var field = new GameObject("Field");
        foreach (var (centre, size) in layout.Walls)
        {
            var wall = new GameObject("Wall", field) { Tag = "Boundary" };
            wall.Transform.Position = new Vector3(centre, 0);
            wall.AddComponent<BoxCollider2D>().Size = size;
        }

        var bricks = new GameObject("Bricks", field);
        foreach (var (centre, size) in layout.Bricks)
        {
            var brick = new GameObject("Brick", bricks) { Layer = BrickLayer };
            brick.Transform.Position = new Vector3(centre, 0);
            brick.AddComponent<BoxCollider2D>().Size = size;
            if (reports)
            {
                brick.AddComponent<ReportCounter>();
                var reach = new GameObject("Reach", brick) { Layer = TriggerLayer };
                var trigger = reach.AddComponent<BoxCollider2D>();
                trigger.IsTrigger = true;
                trigger.Size = size + new Vector2(0.2f);
                reach.AddComponent<ReportCounter>();
            }
        }

        var ballParent = new GameObject("Balls", field);
        foreach (var (position, velocity) in layout.Balls)
        {
            var ball = new GameObject("Basic", ballParent) { Layer = BallLayer };
            ball.Transform.Position = new Vector3(position, 0);
            var body = ball.AddComponent<Rigidbody2D>();
            ball.AddComponent<CircleCollider2D>().Radius = PlayfieldLayout.BallRadius;
            if (reports)
            {
                ball.AddComponent<ReportCounter>();
            }

            body.Velocity = velocity;
            balls.Add(body);
        }
    }

    public PhysicsWorld World { get; }

    public void Step()
    {
        World.Simulate(GameRuntime.FixedDeltaTime);
        if (++steps % SpeedCheckSteps == 0)
        {
            foreach (var ball in balls)
            {
                ball.Velocity = Vector2.Normalize(ball.Velocity) * PlayfieldLayout.BallSpeed;
            }
        }
    }
}
