using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using nkast.Aether.Physics2D.Dynamics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Physics;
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
/// Like the game, both fields set every ball back to its speed every 3 s (see <see cref="EngineField.SpeedCheckSteps"/>):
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
    private const int BallLayer = EngineField.BallLayer;
    private const int BrickLayer = EngineField.BrickLayer;
    private const int WarmUpSteps = 100;

    private readonly List<Body> bareBalls = [];
    private int bareSteps;

    private EngineField engine = null!;
    private AetherWorld bare = null!;
    private BareBounceKeeper keeper = null!;

    [Params(10, 100, 1000)]
    public int Balls { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var layout = new PlayfieldLayout(Balls);
        engine = new EngineField(layout, reports: false);
        SetUpBare(layout);

        // Let both fields settle into play: balls spread out and hitting bricks and walls.
        for (var i = 0; i < WarmUpSteps; i++)
        {
            engine.Step();
            Library();
        }
    }

    [Benchmark(Baseline = true)]
    [BenchmarkCategory("Step")]
    public void Library()
    {
        bare.Step(GameRuntime.FixedDeltaTime);
        keeper.Restore();
        if (++bareSteps % EngineField.SpeedCheckSteps == 0)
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
    public void Engine() => engine.Step();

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
