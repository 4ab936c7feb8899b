/*
 * Shortcuts to components on the same object as a given one; the lookup's null is passed on, not
 * checked.
 */
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;

namespace ZanBricks.Engine.Tests.UI;

internal static class UiTestExtensions
{
    public static RectTransform GetRectTransform(this Component component) =>
        component.GameObject.GetComponent<RectTransform>()!;

    public static T GetComponentOn<T>(this Component component)
        where T : class => component.GameObject.GetComponent<T>()!;
}
