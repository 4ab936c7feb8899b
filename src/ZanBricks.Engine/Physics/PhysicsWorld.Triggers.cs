/*
 * Finds what each trigger touches once per physics step, after objects have followed their bodies
 * and before events are delivered. For each trigger, a bounding-box query of the world calls back
 * per candidate fixture, and the callback keeps those that pass the filters and an exact shape
 * test. The result is then compared with the overlaps remembered on the trigger to queue enter,
 * stay and exit events. The query fields and the found list carry state between these stages, so
 * triggers are handled strictly one at a time.
 */
using nkast.Aether.Physics2D.Dynamics;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace ZanBricks.Engine.Physics;

/// <summary>
/// Triggers look for their overlaps after every step rather than through the library's contacts: the
/// library pairs shapes only when one of them is on a moving body, and a growing ring with no body must
/// still find the bricks it reaches. Two triggers never report each other.
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly List<Collider2D> triggers = [];
    private readonly List<Collider2D> found = [];
    private Collider2D? queryTrigger;
    private AetherTransform queryTransform;
    private QueryReportFixtureDelegate? triggerQuery;

    private void FindTriggerOverlaps()
    {
        // Kept in a field so the method is not turned into a new delegate at every step.
        triggerQuery ??= ReportTriggerCandidate;
        for (var i = 0; i < triggers.Count; i++)
        {
            var trigger = triggers[i];
            // A trigger without a fixture is skipped before the comparison, so its remembered
            // overlaps stay and no exit is queued here.
            if (trigger.Fixture is not { } fixture)
            {
                continue;
            }

            fixture.Body.GetTransform(out queryTransform);
            fixture.Shape.ComputeAABB(out var bounds, ref queryTransform, 0);
            queryTrigger = trigger;
            found.Clear();
            QueryAABB(triggerQuery, ref bounds, (int)fixture.CollidesWith);
            queryTrigger = null;
            Compare(trigger);
        }
    }

    private bool ReportTriggerCandidate(Fixture candidate)
    {
        var trigger = queryTrigger!;
        var fixture = trigger.Fixture!;
        // Both sides' masks must accept the other; one refusal is enough to drop the pair.
        if (candidate.IsSensor
            || candidate.Body == fixture.Body
            || candidate.Tag is not Collider2D other
            || (fixture.CollidesWith & candidate.CollisionCategories) == Category.None
            || (candidate.CollidesWith & fixture.CollisionCategories) == Category.None
            || found.Contains(other))
        {
            // True keeps the query going; false would end it and miss later candidates.
            return true;
        }

        candidate.Body.GetTransform(out AetherTransform theirs);
        if (ShapeOverlap.Test(fixture.Shape, ref queryTransform, candidate.Shape, ref theirs))
        {
            found.Add(other);
        }

        return true;
    }

    /// <summary>
    /// With overlaps [A, B] and found [B, C], this queues stay B, exit A, enter C and leaves [B,
    /// C].
    /// </summary>
    private void Compare(Collider2D trigger)
    {
        var overlaps = trigger.Overlaps;
        // Runs backwards so that removing an entry does not shift those still to visit.
        for (var i = overlaps.Count - 1; i >= 0; i--)
        {
            var other = overlaps[i];
            if (!found.Contains(other))
            {
                overlaps.RemoveAt(i);
                events.Add(new ContactEvent(ContactEventKind.TriggerExit, trigger, other, default, default, default));
            }
            else
            {
                events.Add(new ContactEvent(ContactEventKind.TriggerStay, trigger, other, default, default, default));
            }
        }

        foreach (var other in found)
        {
            if (!overlaps.Contains(other))
            {
                overlaps.Add(other);
                events.Add(new ContactEvent(ContactEventKind.TriggerEnter, trigger, other, default, default, default));
            }
        }
    }
}
