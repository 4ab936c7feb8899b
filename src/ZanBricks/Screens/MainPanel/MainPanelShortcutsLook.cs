using System.Numerics;
using ZanBricks.Engine.Input;
using ZanBricks.Engine.UI;
using ZanBricks.Shell;

namespace ZanBricks.Screens.MainPanel;

/// <summary>The main buttons' keys and the tags that show them on hover.</summary>
public static class MainPanelShortcutsLook
{
    private static readonly Vector2 TagSize = new(56f, 56f);

    // C is left alone: the card screen's developer draws listen for it held, and the key that opened
    // the screen would still be down there.
    public static MainPanelShortcuts Build(ZanMainPanel panel)
    {
        var shortcuts = panel.GameObject.AddComponent<MainPanelShortcuts>();
        Bind(shortcuts, Key.B, panel.ballBtn);
        Bind(shortcuts, Key.K, panel.cardBtn);
        Bind(shortcuts, Key.O, panel.boostsBtn);
        Bind(shortcuts, Key.X, panel.advBtn);
        Bind(shortcuts, Key.W, panel.welfareBtn);
        Bind(shortcuts, Key.S, panel.setBtn);
        return shortcuts;
    }

    private static void Bind(MainPanelShortcuts shortcuts, Key key, Button? button)
    {
        if (button is null)
        {
            return;
        }

        shortcuts.Bind(key, button);
        var size = button.GameObject.GetComponent<RectTransform>()!.SizeDelta;

        // Over the button's upper right corner, inside the screen for the buttons at its edges too.
        var tag = UiKit.Centered("KeyTag", button.GameObject, new Vector2((size.X - TagSize.X) / 2f, (size.Y + TagSize.Y) / 2f), TagSize);
        UiKit.Fill(tag, Palette.MainPanel.KeyTag, 12f);
        UiKit.Label(UiKit.Stretched("Key", tag.GameObject), key.ToString(), 34f, Palette.Text).RaycastTarget = false;
        tag.GameObject.SetActive(false);
        button.GameObject.AddComponent<ShortcutHint>().tag = tag.GameObject;
    }
}
