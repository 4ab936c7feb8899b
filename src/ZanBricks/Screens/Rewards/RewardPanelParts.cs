using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Shell;
using ZanBricks.Shell.Sound;

namespace ZanBricks.Screens.Rewards;

/// <summary>What the reward panels' behaviours share: filling a text that may be missing, the click sound, captions.</summary>
internal static class RewardPanelParts
{
    public static void Set(Text? text, string value)
    {
        if (text is not null)
        {
            text.Content = value;
        }
    }

    /// <summary>A caption from the language file.</summary>
    public static void Caption(Text? text, string key) => Set(text, Localization.Instance.GetString(key));

    public static void Click() => SoundManager.Instance.PlayAudio(UConst.Sound_Button1, false, 1f);
}
