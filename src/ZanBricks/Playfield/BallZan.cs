using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Physics;
using ZanBricks.Engine.World;
using ZanBricks.Progress;
using ZanBricks.Shell;

namespace ZanBricks.Playfield;

/// <summary>
/// One ball in play: set up for its kind, kept at the speed the player bought, with its trail and
/// the two wall tricks (a scatter ball splits off a child, a sniper ball turns to the nearest brick).
/// The brick decides the damage.
/// </summary>
public sealed class BallZan : Component, ICollisionEnterHandler2D
{
    public const float SpeedTolerance = 0.05f;
    public const float StoppedSqr = 0.02f;
    public const float SpawnScale = 0.5f;

    /// <summary>
    /// The least angle, in degrees, between a ball's course and the walls' directions. A ball running
    /// nearer to square than this shuttles between two walls along an empty lane and never comes out,
    /// and with one ball the game stands still; the speed check turns it out to this angle.
    /// </summary>
    public const float LeastWallAngle = 3f;

    private static readonly float LeastSine = MathF.Sin(LeastWallAngle * MathF.PI / 180f);
    private static readonly float MostCosine = MathF.Cos(LeastWallAngle * MathF.PI / 180f);

    public BallUserData? ballData;
    public SpriteRenderer? spriteRender;
    public Rigidbody2D? rb2d;
    public GameObject? pierceCoillider;
    public Vector2 firstSpeed;
    public TrailRenderer? effectTrail;
    public readonly List<BallZan> spawnBallS = [];
    public bool isSpawnBall;
    public BallZan? ballParent;

    public BallType Kind => ballData?.dbData.balltype ?? BallType.Basic;

    public void InitBall(BallUserData bud)
    {
        ballData = bud;
        var kind = bud.dbData.balltype;
        GameObject.Name = UConst.BallName(kind);
        GameObject.Layer = ZanUtil.Instance.GetBallLayer(kind);

        var a = ZanGamePlay.Instance.Random.Next(1, 361);
        var v = new Vector2(MathF.Cos(a), MathF.Sin(a)) * bud.ballSpeed;

        if (spriteRender is not null)
        {
            // The kind's picture from the shop, drawn at field size; the basic ball keeps the shop's
            // yellow, and a kind without a picture shows as a disc of its colour.
            var picture = ZanUtil.Instance.GetBallSprite(kind) is { } path ? Runtime.Textures.Load(path) : null;
            spriteRender.Texture = picture;
            spriteRender.Color = picture is null ? ZanUtil.GetBallColor(kind)
                : kind == BallType.Basic ? Palette.BallShop.Yellow : Color.White;
        }

        firstSpeed = v;
        if (rb2d is not null)
        {
            rb2d.Velocity = v;
        }

        Transform.LocalScale = Vector3.One * (isSpawnBall ? SpawnScale : 1f);
        pierceCoillider?.SetActive(kind == BallType.Pierce);
        UpdateTrail();
    }

    public void SpeedCheck()
    {
        if (rb2d is null || ballData is null)
        {
            return;
        }

        var velocity = rb2d.Velocity;
        var s = velocity.LengthSquared();
        if (MathF.Abs(s - ballData.ballSpeedSqr) > SpeedTolerance)
        {
            var direction = s <= StoppedSqr ? firstSpeed : velocity;
            if (direction.LengthSquared() <= 0f)
            {
                direction = Vector2.UnitY;
            }

            velocity = Vector2.Normalize(direction) * ballData.ballSpeed;
            UpdateTrailTime();
        }

        velocity = OffTheAxes(velocity);
        if (velocity != rb2d.Velocity)
        {
            rb2d.Velocity = velocity;
        }
    }

    /// <summary><paramref name="v"/> turned out to <see cref="LeastWallAngle"/> from the nearer axis when it runs closer to it, at the same speed and in the same quarter.</summary>
    public static Vector2 OffTheAxes(Vector2 v)
    {
        var speed = v.Length();
        var least = speed * LeastSine;
        if (speed <= 0f || (MathF.Abs(v.X) >= least && MathF.Abs(v.Y) >= least))
        {
            return v;
        }

        var most = speed * MostCosine;
        var sx = v.X < 0f ? -1f : 1f;
        var sy = v.Y < 0f ? -1f : 1f;
        return MathF.Abs(v.X) < MathF.Abs(v.Y) ? new Vector2(sx * least, sy * most) : new Vector2(sx * most, sy * least);
    }

    public void UpdateTrail()
    {
        var show = ZanDataManager.Instance.ballShowEffect;
        if (effectTrail is null && show)
        {
            effectTrail = AddTrail();
        }

        if (effectTrail is null)
        {
            return;
        }

        effectTrail.Enabled = show;
        if (!show)
        {
            effectTrail.Clear();
        }

        effectTrail.StartWidth = Transform.LocalScale.X * 0.2f;
        var color = ZanUtil.GetBallColor(Kind);
        effectTrail.StartColor = color with { A = 0.6f };
        effectTrail.EndColor = color with { A = 0f };

        UpdateTrailTime();
    }

    public void UpdateTrailTime()
    {
        if (effectTrail is not null && ballData is not null)
        {
            effectTrail.Time = TrailTime(ballData.ballSpeed);
        }
    }

    /// <summary>
    /// Each ball gets its own trail the first time trails are shown: a trail copied along with the
    /// ball template would share the template's points with every other copy.
    /// </summary>
    private TrailRenderer AddTrail()
    {
        var trail = GameObject.AddComponent<TrailRenderer>();
        trail.StartColor = Palette.Balls.TrailStart;
        trail.EndColor = Palette.Balls.TrailEnd;
        trail.SortingOrder = 4;
        return trail;
    }

    public static float TrailTime(float speed) => MathF.Max(0.02f, 0.38f - (0.014f * speed));

    public void RemoveSpawnBall(BallZan ball)
    {
        spawnBallS.Remove(ball);
        ball.isSpawnBall = false;
        ball.ballParent = null;
        ZanPool.Instance.RecycleBallZan(ball);
    }

    public void RemoveAllSpawnBall()
    {
        if (isSpawnBall || Kind != BallType.Scatter)
        {
            return;
        }

        for (var i = spawnBallS.Count - 1; i >= 0; i--)
        {
            var child = spawnBallS[i];
            (child.ballParent ?? this).RemoveSpawnBall(child);
        }
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (!collision.GameObject.CompareTag(UConst.Tag_Boundary) || ballData is null || isSpawnBall)
        {
            return;
        }

        switch (Kind)
        {
            case BallType.Scatter when spawnBallS.Count < ZanDataManager.Instance.scatterSpawnCount:
                SpawnChild();
                break;
            case BallType.Sniper:
                AimAtNearestBrick();
                break;
        }
    }

    private void SpawnChild()
    {
        var play = ZanGamePlay.Instance;
        var child = ZanPool.Instance.GetBall(play.ballRoot);
        spawnBallS.Add(child);
        child.isSpawnBall = true;
        child.Transform.Position = Transform.Position;
        child.ballParent = this;
        child.InitBall(ballData!);
        child.GameObject.Name = UConst.BallName_ScatterSon;
    }

    private void AimAtNearestBrick()
    {
        var position = Transform.Position;
        if (ZanGamePlay.Instance.GetZuiJinBrick(position) is not { } brick || rb2d is null)
        {
            return;
        }

        var to = brick.Transform.Position - position;
        var flat = new Vector2(to.X, to.Y);
        if (flat.LengthSquared() > 0f)
        {
            rb2d.Velocity = Vector2.Normalize(flat) * ballData!.ballSpeed;
        }
    }
}
