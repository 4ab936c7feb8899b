using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI.Events;

namespace ZanBricks.Screens.MainPanel;

/// <summary>Shows a button's key beside it while the pointer rests on the button.</summary>
public sealed class ShortcutHint : Component, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>The small tag with the key; hidden until the pointer comes.</summary>
    public GameObject? tag;

    public void OnPointerEnter(PointerEventData eventData) => tag?.SetActive(true);

    public void OnPointerExit(PointerEventData eventData) => tag?.SetActive(false);

    protected override void OnDisable() => tag?.SetActive(false);
}
