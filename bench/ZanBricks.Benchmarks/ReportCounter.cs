using ZanBricks.Engine.Core;
using ZanBricks.Engine.Physics;

namespace ZanBricks.Benchmarks;

/// <summary>Takes every contact report a component can get and only counts it, so a benchmark measures the delivery.</summary>
internal sealed class ReportCounter : Component, ICollisionEnterHandler2D, ICollisionExitHandler2D, ITriggerEnterHandler2D, ITriggerExitHandler2D, ITriggerStayHandler2D
{
    public long Reports { get; private set; }

    public void OnCollisionEnter2D(Collision2D collision) => Reports++;

    public void OnCollisionExit2D(Collision2D collision) => Reports++;

    public void OnTriggerEnter2D(Collider2D other) => Reports++;

    public void OnTriggerExit2D(Collider2D other) => Reports++;

    public void OnTriggerStay2D(Collider2D other) => Reports++;
}
