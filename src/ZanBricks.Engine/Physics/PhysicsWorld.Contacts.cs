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
    private readonly List<ContactEvent> events = [];
    private readonly List<ContactEvent> delivering = [];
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
            switch (e.Kind)
            {
                case ContactEventKind.CollisionEnter:
                    SendCollision(e.A, new Collision2D(e.B, e.A, e.Point, -e.Normal, e.RelativeVelocity), enter: true);
                    SendCollision(e.B, new Collision2D(e.A, e.B, e.Point, e.Normal, -e.RelativeVelocity), enter: true);
                    break;
                case ContactEventKind.CollisionExit:
                    SendCollision(e.A, new Collision2D(e.B, e.A, e.Point, -e.Normal, e.RelativeVelocity), enter: false);
                    SendCollision(e.B, new Collision2D(e.A, e.B, e.Point, e.Normal, -e.RelativeVelocity), enter: false);
                    break;
                default:
                    SendTrigger(e.A, e.B, e.Kind);
                    SendTrigger(e.B, e.A, e.Kind);
                    break;
            }
        }

        delivering.Clear();
    }

    private static void SendCollision(Collider2D self, Collision2D collision, bool enter)
    {
        var go = self.GameObject;
        SendCollision(go, collision, enter);
        if (self.Body?.Owner is { } owner && owner != go)
        {
            SendCollision(owner, collision, enter);
        }
    }

    private static void SendCollision(GameObject go, Collision2D collision, bool enter)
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
                if (enter && component is ICollisionEnterHandler2D enterHandler)
                {
                    enterHandler.OnCollisionEnter2D(collision);
                }
                else if (!enter && component is ICollisionExitHandler2D exitHandler)
                {
                    exitHandler.OnCollisionExit2D(collision);
                }
            }
            catch (Exception ex)
            {
                component.ReportFailure(enter ? "OnCollisionEnter2D" : "OnCollisionExit2D", ex);
            }
        }
    }

    private static void SendTrigger(Collider2D self, Collider2D other, ContactEventKind kind)
    {
        var go = self.GameObject;
        SendTrigger(go, other, kind);
        if (self.Body?.Owner is { } owner && owner != go)
        {
            SendTrigger(owner, other, kind);
        }
    }

    private static void SendTrigger(GameObject go, Collider2D other, ContactEventKind kind)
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
                component.ReportFailure("On" + kind + "2D", ex);
            }
        }
    }
}
