using System.Globalization;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Shell.Panels;
using ZanBricks.Shell.Sound;

namespace ZanBricks.Screens.CardPanel;

/// <summary>What the card screens share: the click before a press's action, texts, card pictures and the shortage tips.</summary>
public static class CardLook
{
    /// <summary>Wires <paramref name="action"/> to <paramref name="button"/>, with the click sound first.</summary>
    public static void OnClick(Button? button, Action action) =>
        button?.OnClick.AddListener(() =>
        {
            Click();
            action();
        });

    public static void Click() => SoundManager.Instance.PlayAudio(UConst.Sound_Button1, false, 1f);

    public static void FlyTip(string text) => UIManager.Instance.ShowFlyTip(text, ZanUIManager.FlyTipSeconds);

    public static string Integer(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A card value as the float prints by itself: 0.35 as a percentage shows 35.</summary>
    public static string Value(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>"Lv3".</summary>
    public static string Level(int level) => string.Format(CultureInfo.InvariantCulture, "Lv{0}", level);

    /// <summary>Shows the picture of <paramref name="kind"/>; nothing for a kind without one.</summary>
    public static void ShowCard(Image? image, CardType kind)
    {
        if (image is null)
        {
            return;
        }

        var path = ZanUtil.Instance.GetCardSprite(kind);
        if (path is null || !image.SetSprite(path))
        {
            image.Sprite = null;
        }
    }

    /// <summary>
    /// A card text with its value in it: a count as it is, a percentage times 100, and a text of
    /// any other kind of value left as <paramref name="unchanged"/>.
    /// </summary>
    public static string WithValue(CardAttType type, string format, float value, string unchanged) => type switch
    {
        CardAttType.Count => Format(format, Value(value)),
        CardAttType.BFB => Format(format, Value(value * 100f)),
        _ => unchanged,
    };

    /// <summary>A design-table text with its one placeholder filled; a text that does not fit is shown as it is.</summary>
    private static string Format(string format, string value)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, value);
        }
        catch (FormatException)
        {
            return format;
        }
    }
}
