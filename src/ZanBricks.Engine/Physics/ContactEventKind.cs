/*
 * Tells solid from trigger reports in a ContactEvent; only triggers can stay.
 */
namespace ZanBricks.Engine.Physics;

internal enum ContactEventKind
{
    CollisionEnter,
    CollisionExit,
    TriggerEnter,
    TriggerExit,
    TriggerStay,
}
