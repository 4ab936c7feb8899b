using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace ZanBricks.Benchmarks;

/// <summary>
/// The least a bare library world needs to stay a playfield: the library drops the bounce of contacts
/// that approach slower than 1 m/s, so without this its balls end up sliding along walls and bricks and
/// the bare field no longer does the same work as the engine's. Same rule as the engine's world.
/// </summary>
internal sealed class BareBounceKeeper
{
    private readonly List<(Body Body, Body Other, AetherVector2 Away, float Speed)> slow = [];

    public BareBounceKeeper(AetherWorld world)
    {
        world.ContactManager.PreSolve = Note;
    }

    /// <summary>Call after every step.</summary>
    public void Restore()
    {
        foreach (var (body, other, away, speed) in slow)
        {
            var relative = body.LinearVelocity - other.LinearVelocity;
            var leaving = (relative.X * away.X) + (relative.Y * away.Y);
            if (leaving < speed)
            {
                body.LinearVelocity += away * (speed - leaving);
            }
        }

        slow.Clear();
    }

    private void Note(Contact contact, ref Manifold oldManifold)
    {
        var a = contact.FixtureA.Body;
        var b = contact.FixtureB.Body;
        if (!contact.IsTouching || (a.BodyType == BodyType.Dynamic) == (b.BodyType == BodyType.Dynamic))
        {
            return;
        }

        contact.GetWorldManifold(out var normal, out _);
        var relative = b.LinearVelocity - a.LinearVelocity;
        var approach = (relative.X * normal.X) + (relative.Y * normal.Y);
        if (approach < 0f && approach > -Settings.VelocityThreshold)
        {
            slow.Add(a.BodyType == BodyType.Dynamic ? (a, b, -normal, -approach) : (b, a, normal, -approach));
        }
    }
}
