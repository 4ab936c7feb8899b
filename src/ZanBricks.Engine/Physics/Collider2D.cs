using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.Physics;

/// <summary>
/// A shape that takes part in physics. It belongs to the nearest <see cref="Rigidbody2D"/> on its object
/// or above it; without one it is static, and code may still move it by moving its object. Its size is
/// multiplied by its object's scale, so a trigger grows with a scale animation. The object's
/// <see cref="GameObject.Layer"/> decides, through <see cref="PhysicsWorld.Layers"/>, what it meets.
/// A solid collider reports contacts through <see cref="ICollisionEnterHandler2D"/>; a trigger is never
/// pushed and reports overlaps through <see cref="ITriggerEnterHandler2D"/>, on both sides.
/// Switching a collider off (or its object, or destroying it) takes it out at once, without exit reports
/// on its own side.
/// </summary>
public abstract class Collider2D : Component
{
    private bool isTrigger;
    private Vector2 offset;

    /// <summary>Overlaps but never pushes; see <see cref="ITriggerEnterHandler2D"/>.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger != value)
            {
                isTrigger = value;
                Body?.World.Reattach(this);
            }
        }
    }

    /// <summary>The shape's centre relative to the object, in the object's units (scaled with it).</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            if (offset != value)
            {
                offset = value;
                ShapeChanged();
            }
        }
    }

    /// <summary>The body it moves with, or null when it is static.</summary>
    public Rigidbody2D? AttachedRigidbody => Body?.Rigidbody;

    /// <summary>True while the collider is in the simulation.</summary>
    public bool IsInWorld => Fixture is not null;

    internal PhysicsBody? Body { get; set; }

    internal Fixture? Fixture { get; set; }

    /// <summary>
    /// The fixture of the collider's last time in the world, kept while it is out: a pooled object
    /// switched on again goes back in with it instead of a new fixture and shape. Null once its shape
    /// changed while out.
    /// </summary>
    internal Fixture? SpareFixture { get; set; }

    /// <summary>The hidden static body used while no rigidbody is above the collider.</summary>
    internal PhysicsBody? OwnBody { get; set; }

    internal int Layer { get; set; }

    internal int MatrixVersion { get; set; }

    /// <summary>From the collider's object to its body's unturned frame (the body's scale included), in units.</summary>
    internal Matrix4x4 ToBody { get; set; } = Matrix4x4.Identity;

    /// <summary>For a trigger: the colliders it overlapped after the last step.</summary>
    internal List<Collider2D> Overlaps { get; private set; } = new(OverlapRoom);

    /// <summary>True when the point (world units) is inside the shape.</summary>
    public bool OverlapPoint(Vector2 worldPoint)
    {
        if (Fixture is not { } fixture)
        {
            return false;
        }

        var point = PhysicsUnits.ToMetres(worldPoint);
        return fixture.TestPoint(ref point);
    }

    /// <summary>A new shape for the library, in metres, in the body's frame.</summary>
    internal abstract Shape CreateShape(Matrix4x4 toBody);

    /// <summary>Brings a shape made by <see cref="CreateShape"/> up to date.</summary>
    internal abstract void Reshape(Shape shape, Matrix4x4 toBody);

    /// <summary>Called by the sizes of the derived shapes when they change.</summary>
    protected void ShapeChanged()
    {
        if (Fixture is not null)
        {
            Body!.World.RebuildShape(this);
        }
        else
        {
            SpareFixture = null;
        }
    }

    /// <summary>
    /// Room in <see cref="Overlaps"/> from the start: a trigger first reaching a handful of colliders
    /// in the middle of play would otherwise allocate there.
    /// </summary>
    private const int OverlapRoom = 16;

    /// <summary>A copy starts outside the world, with nothing of the original's simulation and a list of its own.</summary>
    protected override void OnCloned(CloneMap map)
    {
        Body = null;
        Fixture = null;
        OwnBody = null;
        SpareFixture = null;
        Overlaps = new(OverlapRoom);
    }

    protected override void OnEnable() => Runtime.Physics.AddCollider(this);

    protected override void OnDisable() => Runtime.Physics.RemoveCollider(this);

    protected override void OnDestroy() => Runtime.Physics.DestroyCollider(this);

    /// <summary>The largest of the x and y scales of a transform, as circles and widths scale.</summary>
    internal static float MaxScale(Matrix4x4 m) =>
        MathF.Max(
            MathF.Sqrt((m.M11 * m.M11) + (m.M12 * m.M12)),
            MathF.Sqrt((m.M21 * m.M21) + (m.M22 * m.M22)));

    internal static Vector2 Apply(Matrix4x4 m, Vector2 point) => Vector2.Transform(point, new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42));
}
