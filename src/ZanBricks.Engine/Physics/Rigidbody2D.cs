using System.Numerics;
using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.Physics;

/// <summary>
/// Makes its object a body of the game's physics world: the colliders on the object and below it (up to
/// another rigidbody) move with it. There is no gravity, friction or damping, and every contact bounces
/// fully. After each fixed step the object's position (and, unless <see cref="FixedRotation"/>, its
/// rotation) follows the body; placing the object from code moves the body there at the next step.
/// While the component or its object is off, its colliders are out of the world.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private RigidbodyType2D bodyType = RigidbodyType2D.Dynamic;
    private bool isBullet;
    private bool fixedRotation = true;
    private Vector2 velocity;

    public RigidbodyType2D BodyType
    {
        get => bodyType;
        set
        {
            if (bodyType != value)
            {
                bodyType = value;
                Body?.World.ChangeBodyType(Body);
            }
        }
    }

    /// <summary>
    /// Continuous collision against other moving bodies too; against static colliders it is always on,
    /// so no body passes through a wall however fast it goes.
    /// </summary>
    public bool IsBullet
    {
        get => isBullet;
        set
        {
            isBullet = value;
            if (Body is { } body)
            {
                body.Body.IsBullet = value;
            }
        }
    }

    /// <summary>Contacts never turn the body (on by default: balls do not spin).</summary>
    public bool FixedRotation
    {
        get => fixedRotation;
        set
        {
            fixedRotation = value;
            if (Body is { } body)
            {
                body.Body.FixedRotation = value;
            }
        }
    }

    /// <summary>World units per second; set it directly to send the body off in a new direction.</summary>
    public Vector2 Velocity
    {
        get => Body is { } body ? PhysicsUnits.ToUnits(body.Body.LinearVelocity) : velocity;
        set
        {
            velocity = value;
            if (Body is { } body)
            {
                body.Body.LinearVelocity = PhysicsUnits.ToMetres(value);
            }
        }
    }

    /// <summary>Where the body is in the world (x and y of its object's world position).</summary>
    public Vector2 Position
    {
        get => new(Transform.Position.X, Transform.Position.Y);
        set
        {
            Transform.Position = new Vector3(value, Transform.Position.Z);
            Body?.World.Teleport(Body);
        }
    }

    internal PhysicsBody? Body { get; set; }

    /// <summary>Set while the component is being destroyed, so its colliders stop looking for it.</summary>
    internal bool IsLeaving { get; set; }

    /// <summary>The velocity to give a body made later (the component may be set up before it is live).</summary>
    internal Vector2 StoredVelocity => velocity;

    protected override void OnEnable() => Runtime.Physics.AddRigidbody(this);

    protected override void OnDisable()
    {
        if (Body is { } body)
        {
            velocity = PhysicsUnits.ToUnits(body.Body.LinearVelocity);
        }

        Runtime.Physics.RemoveRigidbody(this);
    }

    protected override void OnDestroy() => Runtime.Physics.DestroyRigidbody(this);
}
