using System.Numerics;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Mathematics;
using ZanBricks.Engine.Tweening;
using ZanBricks.Engine.World;

namespace ZanBricks.Playfield;

/// <summary>
/// A broken brick: a short white flash over its body, and shards of its colour thrown outwards,
/// falling and shrinking as they fade, within half a second.
/// </summary>
public sealed class BrickBurst : FieldEffect
{
    public const float Seconds = 0.45f;
    public const int Shards = 8;

    /// <summary>World units a shard flies out, and how far it falls by the end.</summary>
    public const float Spread = 0.55f;

    public const float Fall = 0.3f;

    /// <summary>A shard's world size at the start.</summary>
    public const float ShardSize = 0.13f;

    private const float FlashShare = 0.3f;

    private static readonly Vector2[] Directions = MakeDirections();

    private Vector2 body;
    private Color color;
    private int turn;

    public override float Duration => Seconds;

    /// <summary>
    /// Bursts a brick of <paramref name="size"/> and <paramref name="tint"/> at the object's position;
    /// <paramref name="pattern"/> turns the shards so that neighbouring bursts do not look alike.
    /// </summary>
    public void Show(Vector2 size, Color tint, int pattern)
    {
        Restart();
        body = size;
        color = tint;
        turn = pattern;
    }

    protected override void Draw(IRenderer renderer, Camera camera)
    {
        var progress = Progress;
        var position = Transform.Position;
        var origin = new Vector2(position.X, position.Y);
        var pixels = camera.PixelsPerUnit;
        if (progress < FlashShare)
        {
            var flash = 1f - (progress / FlashShare);
            var rect = Rect.FromCenter(camera.ToScreen(origin), body * pixels * (1f + (0.15f * (1f - flash))));
            renderer.FillRoundedRectangle(rect, 0.08f * pixels, color with { A = flash });
        }

        var thrown = Easing.Apply(Ease.OutQuad, progress) * Spread;
        var fall = progress * progress * Fall;
        var size = ShardSize * (1f - (0.6f * progress)) * pixels;
        var shard = color with { A = color.A * (1f - progress) };
        for (var i = 0; i < Shards; i++)
        {
            var direction = Directions[((2 * i) + turn) % Directions.Length];
            var reach = (i % 2 == 0 ? 1f : 0.7f) * thrown;
            var at = origin + (direction * reach) - new Vector2(0f, fall);
            renderer.FillRectangle(Rect.FromCenter(camera.ToScreen(at), new Vector2(size, size)), shard);
        }
    }

    protected override void Recycle() => ZanPool.Instance.RecycleBrickBurst(this);

    /// <summary>Sixteen directions round the circle: the shards take every other one, a turn moves them all.</summary>
    private static Vector2[] MakeDirections()
    {
        var directions = new Vector2[2 * Shards];
        for (var i = 0; i < directions.Length; i++)
        {
            var angle = i * MathF.PI / Shards;
            directions[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }

        return directions;
    }
}
