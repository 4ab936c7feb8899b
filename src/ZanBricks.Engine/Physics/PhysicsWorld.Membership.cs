/*
 * Decides which library body each collider hangs on: that of the nearest rigidbody on its object
 * or above it, or a hidden static body of its own. Add and remove calls switch bodies and fixtures
 * in and out and keep them for reuse; destroy calls also take the body out of the library. They
 * all work through Enable and Disable, which keep the list of enabled bodies, and Attach and
 * Detach, which keep each collider's links to its body and fixture. A body has to be enabled, and
 * so placed, before colliders are attached, because their shapes are built with its scale.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace ZanBricks.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>While above zero, contacts that end are not reported: a collider is leaving the world.</summary>
    private int leaving;

    /// <summary>The colliders under a rigidbody that comes in; pooled balls come and go all the time.</summary>
    private readonly List<Collider2D> joining = [];

    internal void AddRigidbody(Rigidbody2D rigidbody)
    {
        var body = rigidbody.Body ??= new PhysicsBody(this, rigidbody.GameObject, rigidbody);
        Enable(body);
        body.Body.LinearVelocity = PhysicsUnits.ToMetres(rigidbody.StoredVelocity);
        rigidbody.GameObject.GetComponentsInChildren(joining);
        foreach (var collider in joining)
        {
            // Colliders under a nested rigidbody stay with that one. The rest may still hang on
            // their own static body or on a rigidbody higher up.
            if (collider.IsActiveAndEnabled && collider.Body != body && NearestRigidbody(collider) == rigidbody)
            {
                // More than a Detach: it also switches off the hidden static body, which would
                // otherwise stay enabled with nothing on it.
                RemoveCollider(collider);
                Attach(collider, body);
            }
        }

        joining.Clear();
    }

    internal void RemoveRigidbody(Rigidbody2D rigidbody)
    {
        if (rigidbody.Body is not { } body)
        {
            return;
        }

        // Runs backwards because Detach takes the collider out of this very list.
        for (var i = body.Colliders.Count - 1; i >= 0; i--)
        {
            Detach(body.Colliders[i]);
        }

        Disable(body);
    }

    internal void DestroyRigidbody(Rigidbody2D rigidbody)
    {
        if (rigidbody.Body is not { } body)
        {
            return;
        }

        // Makes NearestRigidbody pass over this rigidbody, so that the AddCollider calls below
        // find the next one up or none.
        rigidbody.IsLeaving = true;
        RemoveRigidbody(rigidbody);
        Aether.Remove(body.Body);
        rigidbody.Body = null;

        // Colliders left behind by a rigidbody removed on its own become static (or join a body higher up).
        if (!rigidbody.GameObject.IsDestroyed)
        {
            foreach (var collider in rigidbody.GameObject.GetComponentsInChildren<Collider2D>())
            {
                // Colliders of a nested rigidbody that is on still have their body and are left
                // alone.
                if (collider.IsActiveAndEnabled && collider.Body is null)
                {
                    AddCollider(collider);
                }
            }
        }
    }

    internal void AddCollider(Collider2D collider)
    {
        if (collider.Body is not null)
        {
            return;
        }

        if (NearestRigidbody(collider) is { } rigidbody)
        {
            // A collider under a rigidbody that is off waits for it (AddRigidbody picks it up).
            if (rigidbody.Body is { IsEnabled: true } body)
            {
                Attach(collider, body);
            }

            return;
        }

        var own = collider.OwnBody ??= new PhysicsBody(this, collider.GameObject, null);
        Enable(own);
        Attach(collider, own);
    }

    internal void RemoveCollider(Collider2D collider)
    {
        Detach(collider);
        if (collider.OwnBody is { } own)
        {
            Disable(own);
        }
    }

    internal void DestroyCollider(Collider2D collider)
    {
        RemoveCollider(collider);
        if (collider.OwnBody is { } own)
        {
            Aether.Remove(own.Body);
            collider.OwnBody = null;
        }
    }

    /// <summary>Gives a collider a new shape for its current size, offset and scale.</summary>
    internal void RebuildShape(Collider2D collider)
    {
        // A collider that is out has no fixture to change; Attach compares frames when it comes
        // back.
        if (collider.Fixture is not { } fixture || collider.Body is not { } body)
        {
            return;
        }

        collider.ToBody = ToBody(collider, body);
        collider.Reshape(fixture.Shape, collider.ToBody);
        if (body.Body.BodyType == BodyType.Dynamic)
        {
            body.Body.ResetMassData();
        }

        // Re-placing the body where it is recomputes the shapes' bounds in the broadphase, which only
        // grows them; a shape made smaller gets its box fitted again.
        var position = body.Body.Position;
        body.Body.SetTransformIgnoreContacts(ref position, body.Body.Rotation);
        if (Aether.ContactManager.BroadPhase is LayerBroadPhase broadPhase)
        {
            for (var i = 0; i < fixture.ProxyCount; i++)
            {
                broadPhase.Refit(fixture.Proxies[i].ProxyId);
            }
        }
    }

    /// <summary>Takes a collider out and puts it back, for changes the library cannot make in place.</summary>
    internal void Reattach(Collider2D collider)
    {
        // Attach sets the trigger flag and the layer filter anew on the same fixture, which is how
        // changed settings reach it.
        if (collider.Body is { } body)
        {
            Detach(collider);
            Attach(collider, body);
        }
    }

    internal void ChangeBodyType(PhysicsBody body)
    {
        // A change of type makes the library drop the body's contacts, and those ends must not be
        // reported as exits.
        leaving++;
        try
        {
            body.ApplySettings();
        }
        finally
        {
            leaving--;
        }
    }

    /// <summary>Moves a body to its object now rather than at the next step.</summary>
    internal void Teleport(PhysicsBody body)
    {
        // A body that is off needs nothing here, since Enable places it.
        if (body.IsEnabled)
        {
            matrices.Clear();
            body.Place(matrices);
        }
    }

    /// <summary>
    /// A rigidbody that is switched off still counts, so its colliders wait for it instead of
    /// joining a body higher up.
    /// </summary>
    internal static Rigidbody2D? NearestRigidbody(Collider2D collider)
    {
        for (var go = collider.GameObject; go is not null; go = go.Parent)
        {
            if (go.GetComponent<Rigidbody2D>() is { IsLeaving: false } rigidbody)
            {
                return rigidbody;
            }
        }

        return null;
    }

    /// <summary>
    /// The library's body carries only position and rotation, so the owner's scale has to go into
    /// the shape. The walk stops below the owner: a collider on a child at local x 2, under an
    /// owner scaled by 3, gets its centre at x 6.
    /// </summary>
    private static Matrix4x4 ToBody(Collider2D collider, PhysicsBody body)
    {
        var relative = Matrix4x4.Identity;
        for (var go = collider.GameObject; go is not null && go != body.Owner; go = go.Parent)
        {
            relative *= go.Transform.LocalMatrix;
        }

        return relative * Matrix4x4.CreateScale(body.Scale.X, body.Scale.Y, 1f);
    }

    private void Enable(PhysicsBody body)
    {
        if (body.IsEnabled)
        {
            return;
        }

        // Index must equal the body's place in the list, as Disable relies on it.
        body.Index = bodies.Count;
        bodies.Add(body);
        matrices.Clear();
        body.Place(matrices);
        using (InLibrary())
        {
            // Switched on only after placing, so the body does not enter the simulation at an
            // outdated spot.
            body.Body.Enabled = true;
        }
    }

    private void Disable(PhysicsBody body)
    {
        if (!body.IsEnabled)
        {
            return;
        }

        // Swap-remove: pools switch bodies on and off all the time.
        var last = bodies[^1];
        bodies[body.Index] = last;
        last.Index = body.Index;
        bodies.RemoveAt(bodies.Count - 1);
        // Must come after the swap: when the body is itself the last one, the line that sets
        // last.Index has just written its old place back. With A, B, C in the list, removing A
        // leaves C, B, and C gets index 0.
        body.Index = -1;
        leaving++;
        try
        {
            using (InLibrary())
            {
                body.Body.Enabled = false;
            }
        }
        finally
        {
            // Lowered even when the library throws; a count stuck above zero would silence every
            // later collision exit.
            leaving--;
        }
    }

    /// <summary>
    /// The collider must be off any other body first, since its links are overwritten here.
    /// </summary>
    private void Attach(Collider2D collider, PhysicsBody body)
    {
        collider.Body = body;
        body.Colliders.Add(collider);
        // Out of the world a collider keeps the frame its spare fixture's shape was made in.
        var toBody = ToBody(collider, body);
        var fixture = collider.SpareFixture;
        collider.SpareFixture = null;
        // A pooled collider that returns in the same frame skips this and reuses its shape as it
        // is.
        if (fixture is not null && toBody != collider.ToBody)
        {
            collider.Reshape(fixture.Shape, toBody);
        }

        collider.ToBody = toBody;
        if (fixture is not null)
        {
            using (InLibrary())
            {
                body.Body.Add(fixture);
            }
        }
        else
        {
            fixture = body.Body.CreateFixture(collider.CreateShape(collider.ToBody));
        }

        // The contact callbacks and the queries get from a fixture back to its collider through
        // this tag.
        fixture.Tag = collider;
        fixture.Friction = 0f;
        fixture.Restitution = 1f;
        fixture.IsSensor = collider.IsTrigger;
        collider.Fixture = fixture;
        ApplyFilter(collider);
        if (collider.IsTrigger)
        {
            triggers.Add(collider);
        }
    }

    private void Detach(Collider2D collider)
    {
        if (collider.Body is not { } body)
        {
            return;
        }

        if (collider.Fixture is { } fixture)
        {
            leaving++;
            try
            {
                using (InLibrary())
                {
                    body.Body.Remove(fixture);
                }
            }
            finally
            {
                leaving--;
            }
        }

        if (collider.IsTrigger)
        {
            triggers.Remove(collider);
        }

        collider.Overlaps.Clear();
        body.Colliders.Remove(collider);
        // Kept for the next Attach, together with ToBody, which still describes the frame of its
        // shape.
        collider.SpareFixture = collider.Fixture;
        collider.Fixture = null;
        collider.Body = null;
    }

    /// <summary>
    /// Layer 3 gives category bit 8, and the matrix row for layer 3 gives the layers it may touch.
    /// The layer and matrix version used are noted on the collider, so a later difference can be
    /// seen.
    /// </summary>
    private void ApplyFilter(Collider2D collider)
    {
        var layer = collider.GameObject.Layer;
        collider.Layer = layer;
        collider.MatrixVersion = Layers.Version;
        if (collider.Fixture is { } fixture)
        {
            fixture.CollisionCategories = (Category)(1 << layer);
            fixture.CollidesWith = (Category)Layers.CollisionMask(layer);
        }
    }
}
