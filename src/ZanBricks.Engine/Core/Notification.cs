/*
 * Names the moment given to a component's Send; Update reaches only live, started ones.
 */
namespace ZanBricks.Engine.Core;

internal enum Notification
{
    Awake,
    OnEnable,
    Start,
    Update,
    LateUpdate,
    OnDisable,
    OnDestroy,
    ApplicationPause,
    ApplicationFocus,
    ApplicationQuit,
}
