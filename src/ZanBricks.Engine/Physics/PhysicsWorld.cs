using nkast.Aether.Physics2D.Collision;
using ZanBricks.Engine.Core;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace ZanBricks.Engine.Physics;

/// <summary>
/// The physics of one running game (<see cref="GameRuntime.Physics"/>, made when first asked for). At
/// every fixed step of the game it places the bodies of objects that code moved, steps the physics
/// library once, gives back bounces the library drops, moves the objects to where their bodies went,
/// finds trigger overlaps, and then reports the contacts of the step to the components of both sides.
/// Reports run after the library's step, so handlers may change anything. No gravity.
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly GameRuntime runtime;
    private readonly List<PhysicsBody> bodies = [];
    private readonly WorldMatrixCache matrices = new();
    private long pushedChanges = -1;
    private int pushedLayers = -1;

    internal PhysicsWorld(GameRuntime runtime, IBroadPhase? broadPhase = null)
    {
        this.runtime = runtime;
        Aether = new AetherWorld(broadPhase ?? new LayerBroadPhase())
        {
            Gravity = AetherVector2.Zero,
        };
        Aether.ContactManager.BeginContact = OnBeginContact;
        Aether.ContactManager.EndContact = OnEndContact;
        Aether.ContactManager.PreSolve = OnPreSolve;

        // Triggers find their overlaps themselves (see Triggers), so the library pairs solid shapes only.
        Aether.ContactManager.ContactFilter = static (a, b) => !a.IsSensor && !b.IsSensor;
        runtime.FixedStep += Simulate;
    }

    /// <summary>Which layers collide with which.</summary>
    public LayerCollisionMatrix Layers { get; } = new();

    /// <summary>Bodies in the simulation now, the hidden static bodies of lone colliders included.</summary>
    public int BodyCount => bodies.Count;

    /// <summary>Pairs of solid shapes the library is tracking.</summary>
    public int ContactCount => Aether.ContactCount;

    internal AetherWorld Aether { get; }

    /// <summary>
    /// Bytes allocated on the game's thread inside the library since the world was made: in its steps
    /// (its continuous collision builds arrays of its own every step) and when a body is switched on or a
    /// shape put back (it makes a new list of broad-phase proxies each time). Measurements report them
    /// apart from the game's and the engine's. (The contact callbacks the library calls are ours and
    /// allocate nothing.)
    /// </summary>
    public long LibraryAllocatedBytes { get; private set; }

    /// <summary>Counts what the library allocates until the scope ends: <c>using (InLibrary()) { … }</c>.</summary>
    private LibraryScope InLibrary() => new(this, GC.GetAllocatedBytesForCurrentThread());

    /// <summary>Shorthand for <see cref="LayerCollisionMatrix.IgnoreLayerCollision"/>.</summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore = true) => Layers.IgnoreLayerCollision(a, b, ignore);

    /// <summary>
    /// One step of <paramref name="seconds"/>: the game calls it at every fixed step; call it directly
    /// only on a world whose game does not run.
    /// </summary>
    public void Simulate(float seconds)
    {
        if (seconds <= 0f)
        {
            return;
        }

        using var scope = runtime.MakeCurrent();
        PushTransforms();
        slowContacts.Clear();
        using (InLibrary())
        {
            Aether.Step(seconds);
        }
        RestoreSlowBounces();
        PullTransforms();
        FindTriggerOverlaps();
        DeliverEvents();
    }

    private void PushTransforms()
    {
        matrices.Clear();

        // Bodies follow their objects, so with nothing moved, turned, scaled, re-parented or re-layered
        // since the last step (the step's own moves aside) every body is still where its object is.
        var version = Layers.Version;
        if (runtime.TransformChanges == pushedChanges && version == pushedLayers)
        {
            return;
        }

        pushedChanges = runtime.TransformChanges;
        pushedLayers = version;
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            body.Push(matrices);
            var colliders = body.Colliders;
            for (var j = 0; j < colliders.Count; j++)
            {
                var collider = colliders[j];
                if (collider.Layer != collider.GameObject.Layer || collider.MatrixVersion != version)
                {
                    ApplyFilter(collider);
                }

                if (collider.GameObject != body.Owner)
                {
                    var toBody = ToBody(collider, body);
                    if (toBody != collider.ToBody)
                    {
                        RebuildShape(collider);
                    }
                }
            }
        }
    }

    private void PullTransforms()
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (body.Moves)
            {
                body.Pull();
            }
        }
    }
}
