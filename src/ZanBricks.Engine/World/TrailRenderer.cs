using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Mathematics;

namespace ZanBricks.Engine.World;

/// <summary>
/// A fading strip behind a moving object. After every frame it notes where the object is (when it has
/// moved <see cref="MinVertexDistance"/> since the last note) and forgets notes older than
/// <see cref="Time"/> seconds of game time; it draws them as a strip from the object back, narrowing
/// from <see cref="StartWidth"/> to <see cref="EndWidth"/> and fading from <see cref="StartColor"/> to
/// <see cref="EndColor"/>. Widths are world units and do not follow the object's scale. Switching it on
/// or off starts afresh, so a pooled object taken elsewhere leaves no streak.
/// </summary>
public sealed class TrailRenderer : WorldRenderer
{
    private List<TrailPoint> points = [];
    private float time = 0.2f;

    /// <summary>How long a point of the trail lasts, in seconds of game time.</summary>
    public float Time
    {
        get => time;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            time = value;
        }
    }

    /// <summary>Width at the object, in world units.</summary>
    public float StartWidth { get; set; } = 0.1f;

    /// <summary>Width at the oldest point, in world units.</summary>
    public float EndWidth { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Colour at the oldest point; null is <see cref="StartColor"/> fully transparent.</summary>
    public Color? EndColor { get; set; }

    /// <summary>World distance the object must move before a new point is noted.</summary>
    public float MinVertexDistance { get; set; } = 0.05f;

    /// <summary>While false no points are added; the trail still fades out.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>A copy starts with a trail of its own, not the original's points.</summary>
    protected override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        points = [];
    }

    /// <summary>Points the trail holds now.</summary>
    public int PointCount => points.Count;

    /// <summary>Forgets every point.</summary>
    public void Clear() => points.Clear();

    protected override void LateUpdate()
    {
        var now = Clock.Time;
        var expired = 0;
        while (expired < points.Count && now - points[expired].Time > time)
        {
            expired++;
        }

        if (expired > 0)
        {
            points.RemoveRange(0, expired);
        }

        if (!Emitting)
        {
            return;
        }

        var position = Transform.Position;
        var here = new Vector2(position.X, position.Y);
        if (points.Count == 0 || Vector2.DistanceSquared(points[^1].Position, here) >= MinVertexDistance * MinVertexDistance)
        {
            points.Add(new TrailPoint(here, now));
        }
    }

    protected override void OnEnable()
    {
        points.Clear();
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        points.Clear();
        base.OnDisable();
    }

    protected override void Draw(IRenderer renderer, Camera camera)
    {
        if (points.Count == 0 || time <= 0f)
        {
            return;
        }

        var now = Clock.Time;
        var position = Transform.Position;
        var end = EndColor ?? StartColor.WithAlpha(0f);
        var pixels = camera.PixelsPerUnit;

        // From the object back to the oldest point.
        var newer = camera.ToScreen(new Vector2(position.X, position.Y));
        var newerAge = 0f;
        for (var i = points.Count - 1; i >= 0; i--)
        {
            var older = camera.ToScreen(points[i].Position);
            var olderAge = MathUtil.Clamp01((float)((now - points[i].Time) / time));
            Segment(renderer, newer, newerAge, older, olderAge, pixels, end);
            newer = older;
            newerAge = olderAge;
        }
    }

    private void Segment(IRenderer renderer, Vector2 newer, float newerAge, Vector2 older, float olderAge, float pixels, Color end)
    {
        var along = older - newer;
        var length = along.Length();
        if (length < 0.01f)
        {
            return;
        }

        var across = new Vector2(-along.Y, along.X) / length;
        var newerHalf = MathUtil.Lerp(StartWidth, EndWidth, newerAge) * pixels / 2f;
        var olderHalf = MathUtil.Lerp(StartWidth, EndWidth, olderAge) * pixels / 2f;
        var color = Mix(StartColor, end, (newerAge + olderAge) / 2f);
        if (color.A <= 0f || (newerHalf <= 0f && olderHalf <= 0f))
        {
            return;
        }

        var a = newer + (across * newerHalf);
        var b = newer - (across * newerHalf);
        var c = older - (across * olderHalf);
        var d = older + (across * olderHalf);
        renderer.FillTriangle(a, b, c, color);
        renderer.FillTriangle(a, c, d, color);
    }

    private static Color Mix(Color from, Color to, float t) =>
        new(MathUtil.Lerp(from.R, to.R, t), MathUtil.Lerp(from.G, to.G, t), MathUtil.Lerp(from.B, to.B, t), MathUtil.Lerp(from.A, to.A, t));
}
