using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using ZanBricks.Engine.Core;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace ZanBricks.Engine.Physics;

public sealed partial class PhysicsWorld
{
    // Room for a busy step from the start: growing to a new peak mid-game is an allocation in play.
    private readonly List<ContactEvent> events = new(256);
    private readonly List<ContactEvent> delivering = new(256);
    private readonly List<SlowContact> slowContacts = [];

    // Called by the library inside its step: only note what happened, change nothing.
    private bool OnBeginContact(Contact contact)
    {
        if (contact.FixtureA.Tag is Collider2D a && contact.FixtureB.Tag is Collider2D b)
        {
            contact.GetWorldManifold(out var normal, out var points);
            var point = contact.Manifold.PointCount > 1 ? (points[0] + points[1]) * 0.5f : points[0];
            var velocity = contact.FixtureA.Body.LinearVelocity - contact.FixtureB.Body.LinearVelocity;
            events.Add(new ContactEvent(
                ContactEventKind.CollisionEnter,
                a,
                b,
                PhysicsUnits.ToUnits(point),
                new Vector2(normal.X, normal.Y),
                PhysicsUnits.ToUnits(velocity)));
        }

        return true;
    }

    private void OnEndContact(Contact contact)
    {
        if (leaving == 0 && contact.FixtureA.Tag is Collider2D a && contact.FixtureB.Tag is Collider2D b)
        {
            events.Add(new ContactEvent(ContactEventKind.CollisionExit, a, b, default, default, default));
        }
    }

    /// <summary>
    /// The library drops the bounce of any contact approaching slower than its fixed threshold (a slow
    /// ball, or a fast one grazing a wall), which would leave a ball sliding along a wall for ever. Note
    /// such contacts of a moving body with a non-moving one; <see cref="RestoreSlowBounces"/> bounces them.
    /// </summary>
    private void OnPreSolve(Contact contact, ref Manifold oldManifold)
    {
        if (!contact.Enabled || !contact.IsTouching)
        {
            return;
        }

        var bodyA = contact.FixtureA.Body;
        var bodyB = contact.FixtureB.Body;
        var aMoves = bodyA.BodyType == BodyType.Dynamic;
        var bMoves = bodyB.BodyType == BodyType.Dynamic;
        if (aMoves == bMoves)
        {
            return;
        }

        contact.GetWorldManifold(out var normal, out _);
        var approach = Dot(bodyB.LinearVelocity - bodyA.LinearVelocity, normal);
        if (approach >= 0f || approach <= -Settings.VelocityThreshold)
        {
            return;
        }

        foreach (var noted in slowContacts)
        {
            if (noted.Contact == contact)
            {
                return;
            }
        }

        slowContacts.Add(aMoves
            ? new SlowContact(contact, bodyA, bodyB, -normal, -approach)
            : new SlowContact(contact, bodyB, bodyA, normal, -approach));
    }

    private void RestoreSlowBounces()
    {
        foreach (var slow in slowContacts)
        {
            var relative = slow.Body.LinearVelocity - slow.Other.LinearVelocity;
            var leavingSpeed = Dot(relative, slow.Away);
            if (leavingSpeed < slow.Speed)
            {
                slow.Body.LinearVelocity += slow.Away * (slow.Speed - leavingSpeed);
            }
        }

        slowContacts.Clear();
    }

    private static float Dot(AetherVector2 a, AetherVector2 b) => (a.X * b.X) + (a.Y * b.Y);

    private void DeliverEvents()
    {
        // Handlers may cause new reports (a body switched on next to another): those wait for the next step.
        delivering.AddRange(events);
        events.Clear();
        foreach (var e in delivering)
        {
            var solid = e.Kind is ContactEventKind.CollisionEnter or ContactEventKind.CollisionExit;
            Send(e.A, e.B, e.Kind, solid ? new Collision2D(e.B, e.A, e.Point, -e.Normal, e.RelativeVelocity) : default);
            Send(e.B, e.A, e.Kind, solid ? new Collision2D(e.A, e.B, e.Point, e.Normal, -e.RelativeVelocity) : default);
        }

        delivering.Clear();
    }

    /// <summary>
    /// Reports one side of a contact to the components of its collider's object and, when the collider
    /// moves with a body further up, to those of the body's object. A trigger report carries only
    /// <paramref name="other"/>; a solid one carries <paramref name="collision"/> as this side sees it.
    /// </summary>
    private static void Send(Collider2D self, Collider2D other, ContactEventKind kind, in Collision2D collision)
    {
        var go = self.GameObject;
        Send(go, other, kind, collision);
        if (self.Body?.Owner is { } owner && owner != go)
        {
            Send(owner, other, kind, collision);
        }
    }

    private static void Send(GameObject go, Collider2D other, ContactEventKind kind, in Collision2D collision)
    {
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsActiveAndEnabled)
            {
                continue;
            }

            try
            {
                switch (kind)
                {
                    case ContactEventKind.CollisionEnter when component is ICollisionEnterHandler2D handler:
                        handler.OnCollisionEnter2D(collision);
                        break;
                    case ContactEventKind.CollisionExit when component is ICollisionExitHandler2D handler:
                        handler.OnCollisionExit2D(collision);
                        break;
                    case ContactEventKind.TriggerEnter when component is ITriggerEnterHandler2D handler:
                        handler.OnTriggerEnter2D(other);
                        break;
                    case ContactEventKind.TriggerExit when component is ITriggerExitHandler2D handler:
                        handler.OnTriggerExit2D(other);
                        break;
                    case ContactEventKind.TriggerStay when component is ITriggerStayHandler2D handler:
                        handler.OnTriggerStay2D(other);
                        break;
                }
            }
            catch (Exception ex)
            {
                // The kinds are named after their handlers: CollisionEnter is OnCollisionEnter2D.
                component.ReportFailure("On" + kind + "2D", ex);
            }
        }
    }
}
