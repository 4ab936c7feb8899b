using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using ZanBricks.Engine.Core;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Transform = ZanBricks.Engine.Core.Transform;

namespace ZanBricks.Engine.Physics;

/// <summary>
/// One body of the physics library and the object whose transform it follows: a
/// <see cref="Rigidbody2D"/>'s, or the hidden static body of a collider that has none. It remembers the
/// transform it last saw, so that a step only touches the library for objects that code moved.
/// </summary>
internal sealed class PhysicsBody
{
    private Transform? parent;
    private Matrix4x4 parentMatrix = Matrix4x4.Identity;
    private Matrix4x4 parentInverse = Matrix4x4.Identity;
    private float parentRotation;
    private Vector3 localPosition;
    private float localRotation;
    private Vector3 localScale;
    private float worldZ;
    private Vector2 worldPosition;
    private float worldRotation;

    public PhysicsBody(PhysicsWorld world, GameObject owner, Rigidbody2D? rigidbody)
    {
        World = world;
        Owner = owner;
        Rigidbody = rigidbody;
        Body = world.Aether.CreateBody(AetherVector2.Zero, 0f, BodyType.Static);
        Body.Tag = this;
        Body.Enabled = false;
        ApplySettings();
    }

    public PhysicsWorld World { get; }

    public Body Body { get; }

    public GameObject Owner { get; }

    /// <summary>Null for the hidden static body of a lone collider.</summary>
    public Rigidbody2D? Rigidbody { get; }

    public List<Collider2D> Colliders { get; } = [];

    /// <summary>The owner's world scale in x and y: collider sizes are multiplied by it.</summary>
    public Vector2 Scale { get; private set; } = Vector2.One;

    /// <summary>Place in the world's list of enabled bodies, or -1.</summary>
    public int Index { get; set; } = -1;

    public bool IsEnabled => Index >= 0;

    public bool Moves => Body.BodyType != BodyType.Static;

    /// <summary>Copies the rigidbody's settings onto the library's body.</summary>
    public void ApplySettings()
    {
        var rigidbody = Rigidbody;
        Body.BodyType = rigidbody?.BodyType switch
        {
            RigidbodyType2D.Dynamic => BodyType.Dynamic,
            RigidbodyType2D.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        Body.IsBullet = rigidbody?.IsBullet ?? false;
        Body.FixedRotation = rigidbody?.FixedRotation ?? true;
        Body.IgnoreGravity = true;
        Body.LinearDamping = 0f;
        Body.AngularDamping = 0f;
    }

    /// <summary>
    /// Moves the library's body to where the object is, if code moved, turned or scaled the object (or
    /// one of its parents) since the body was last placed. Returns true when it did.
    /// </summary>
    public bool Push(WorldMatrixCache matrices)
    {
        var transform = Owner.Transform;
        var currentParent = transform.Parent;
        var currentParentMatrix = currentParent is null ? Matrix4x4.Identity : matrices.Of(currentParent);
        if (currentParent == parent
            && currentParentMatrix == parentMatrix
            && transform.LocalPosition == localPosition
            && transform.LocalRotation == localRotation
            && transform.LocalScale == localScale)
        {
            return false;
        }

        Place(currentParent, currentParentMatrix);
        return true;
    }

    /// <summary>Places the body where its object is now, whatever it remembered.</summary>
    public void Place(WorldMatrixCache matrices)
    {
        var currentParent = Owner.Transform.Parent;
        Place(currentParent, currentParent is null ? Matrix4x4.Identity : matrices.Of(currentParent));
    }

    /// <summary>Moves the object to where the step took the body.</summary>
    public void Pull()
    {
        if (!Body.Awake)
        {
            return;
        }

        var transform = Owner.Transform;
        var position = PhysicsUnits.ToUnits(Body.Position);
        if (position != worldPosition)
        {
            worldPosition = position;
            var world = new Vector3(position, worldZ);
            localPosition = parent is null ? world : Vector3.Transform(world, parentInverse);
            transform.FollowBody(localPosition, transform.LocalRotation);
        }

        if (!Body.FixedRotation && Body.Rotation != worldRotation)
        {
            worldRotation = Body.Rotation;
            localRotation = (worldRotation * (180f / MathF.PI)) - parentRotation;
            transform.FollowBody(transform.LocalPosition, localRotation);
        }
    }

    /// <summary>Where the object is in the world, as the body last saw it.</summary>
    public Vector2 Position => worldPosition;

    private void Place(Transform? currentParent, Matrix4x4 currentParentMatrix)
    {
        var transform = Owner.Transform;
        if (currentParent != parent || currentParentMatrix != parentMatrix)
        {
            parent = currentParent;
            parentMatrix = currentParentMatrix;
            parentInverse = Matrix4x4.Invert(currentParentMatrix, out var inverse) ? inverse : Matrix4x4.Identity;
            parentRotation = MathF.Atan2(currentParentMatrix.M12, currentParentMatrix.M11) * (180f / MathF.PI);
        }

        localPosition = transform.LocalPosition;
        localRotation = transform.LocalRotation;
        localScale = transform.LocalScale;
        var world = transform.LocalMatrix * currentParentMatrix;
        worldPosition = new Vector2(world.M41, world.M42);
        worldZ = world.M43;
        worldRotation = MathF.Atan2(world.M12, world.M11);
        var scale = new Vector2(
            MathF.Sqrt((world.M11 * world.M11) + (world.M12 * world.M12)),
            MathF.Sqrt((world.M21 * world.M21) + (world.M22 * world.M22)));
        var metres = PhysicsUnits.ToMetres(worldPosition);
        Body.SetTransformIgnoreContacts(ref metres, worldRotation);
        if (scale != Scale)
        {
            Scale = scale;
            foreach (var collider in Colliders)
            {
                World.RebuildShape(collider);
            }
        }
    }
}
