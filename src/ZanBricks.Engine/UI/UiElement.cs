using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.UI;

/// <summary>Small shared steps of the interface components.</summary>
internal static class UiElement
{
    /// <summary>The object's rectangle, added when it has none yet.</summary>
    public static RectTransform RequireRect(GameObject go) =>
        go.GetComponent<RectTransform>() ?? go.AddComponent<RectTransform>();
}
