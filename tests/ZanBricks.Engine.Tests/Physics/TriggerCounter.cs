/*
 * Keeps integer tallies and ignores which collider was met, so it can sit inside a measured step.
 * The counts only go up, so a test compares two readings to judge a stretch of time.
 */
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Physics;

namespace ZanBricks.Engine.Tests.Physics;

/// <summary>Counts the trigger reports its object gets, allocating nothing.</summary>
internal sealed class TriggerCounter : Component, ITriggerEnterHandler2D, ITriggerStayHandler2D, ITriggerExitHandler2D
{
    public int Enters { get; private set; }

    public int Stays { get; private set; }

    public int Exits { get; private set; }

    public void OnTriggerEnter2D(Collider2D other) => Enters++;

    public void OnTriggerStay2D(Collider2D other) => Stays++;

    public void OnTriggerExit2D(Collider2D other) => Exits++;
}
