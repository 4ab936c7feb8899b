using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using nkast.Aether.Physics2D.Dynamics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Physics;
using ZanBricks.Engine.Timing;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace ZanBricks.Benchmarks;

/// <summary>
/// One fixed step of a field of bricks with 10, 100 and 1,000 balls: the engine's physics world (object
/// sync, bounce keeping, triggers and contact reports included) against the bare library stepping the
/// same shapes with the same collision filter, its own broadphase and the same bounce keeping (see
/// <see cref="BareBounceKeeper"/>). The Ratio column is the engine's cost over the library's for the
/// same ball count; compare the rows of one method for the scaling.
/// <para>
/// Like the game, both fields set every ball back to its speed every 3 s (see <see cref="SpeedCheckSteps"/>):
/// bounce keeping gains a little speed now and then, and left alone the balls of a long run speed up to
/// the library's cap, which multiplies their contacts. The benchmark runs more steps for fewer balls, so
/// without the check the rows would measure fields in different states.
/// </para>
/// </summary>
[MemoryDiagnoser]
[CategoriesColumn]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
public class PhysicsBenchmarks
{
    private const int BallLayer = 8;
    private const int BrickLayer = 10;
    private const int WarmUpSteps = 100;

    /// <summary>3 s of fixed steps, as often as the game checks its balls' speeds.</summary>
    private const int SpeedCheckSteps = 150;

    private readonly List<Rigidbody2D> engineBalls = [];
    private readonly List<Body> bareBalls = [];
    private int engineSteps;
    private int bareSteps;

    private GameRuntime runtime = null!;
    private PhysicsWorld world = null!;
    private AetherWorld bare = null!;
    private BareBounceKeeper keeper = null!;

    [Params(10, 100, 1000)]
    public int Balls { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var layout = new PlayfieldLayout(Balls);
        SetUpEngine(layout);
        SetUpBare(layout);

        // Let both fields settle into play: balls spread out and hitting bricks and walls.
        for (var i = 0; i < WarmUpSteps; i++)
        {
            world.Simulate(GameRuntime.FixedDeltaTime);
            Library();
        }
    }

    [Benchmark(Baseline = true)]
    [BenchmarkCategory("Step")]
    public void Library()
    {
        bare.Step(GameRuntime.FixedDeltaTime);
        keeper.Restore();
        if (++bareSteps % SpeedCheckSteps == 0)
        {
            var speed = PhysicsUnits.ToMetres(PlayfieldLayout.BallSpeed);
            foreach (var body in bareBalls)
            {
                var direction = body.LinearVelocity;
                direction.Normalize();
                body.LinearVelocity = direction * speed;
            }
        }
    }

    [Benchmark]
    [BenchmarkCategory("Step")]
    public void Engine()
    {
        world.Simulate(GameRuntime.FixedDeltaTime);
        if (++engineSteps % SpeedCheckSteps == 0)
        {
            foreach (var ball in engineBalls)
            {
                ball.Velocity = Vector2.Normalize(ball.Velocity) * PlayfieldLayout.BallSpeed;
            }
        }
    }

    private void SetUpEngine(PlayfieldLayout layout)
    {
        runtime = new GameRuntime(new GameRuntimeOptions
        {
            WallClock = new SimulatedTimeProvider(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero)),
        });
        world = runtime.Physics;
        world.IgnoreLayerCollision(BallLayer, BallLayer);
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
        }

        var balls = new GameObject("Balls", field);
        foreach (var (position, velocity) in layout.Balls)
        {
            var ball = new GameObject("Basic", balls) { Layer = BallLayer };
            ball.Transform.Position = new Vector3(position, 0);
            var body = ball.AddComponent<Rigidbody2D>();
            ball.AddComponent<CircleCollider2D>().Radius = PlayfieldLayout.BallRadius;
            body.Velocity = velocity;
            engineBalls.Add(body);
        }
    }

    private void SetUpBare(PlayfieldLayout layout)
    {
        bare = new AetherWorld { Gravity = AetherVector2.Zero };
        keeper = new BareBounceKeeper(bare);
        foreach (var (centre, size) in layout.Walls)
        {
            StaticBox(centre, size, 0);
        }

        foreach (var (centre, size) in layout.Bricks)
        {
            StaticBox(centre, size, BrickLayer);
        }

        foreach (var (position, velocity) in layout.Balls)
        {
            var body = bare.CreateBody(PhysicsUnits.ToMetres(position), 0f, BodyType.Dynamic);
            body.FixedRotation = true;
            body.LinearVelocity = PhysicsUnits.ToMetres(velocity);
            bareBalls.Add(body);
            var fixture = body.CreateCircle(PhysicsUnits.ToMetres(PlayfieldLayout.BallRadius), 1f);
            Bounce(fixture, BallLayer);
            fixture.CollidesWith = (Category)~(1 << BallLayer);
        }
    }

    private void StaticBox(Vector2 centre, Vector2 size, int layer)
    {
        var body = bare.CreateBody(PhysicsUnits.ToMetres(centre), 0f, BodyType.Static);
        var fixture = body.CreateRectangle(PhysicsUnits.ToMetres(size.X), PhysicsUnits.ToMetres(size.Y), 1f, AetherVector2.Zero);
        Bounce(fixture, layer);
    }

    private static void Bounce(Fixture fixture, int layer)
    {
        fixture.Restitution = 1f;
        fixture.Friction = 0f;
        fixture.CollisionCategories = (Category)(1 << layer);
    }
}
