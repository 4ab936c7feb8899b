/*
 * Runs the showcase once its elements exist: Start wires the three buttons, subscribes to the
 * language event, writes the texts and schedules one round of tips and then the message box. Every
 * text that follows the language goes through Refresh, which runs at the start and again on each
 * language event. The screen changes no player data; its amounts are fixed samples or come from
 * the ball rows.
 */
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;
using ZanBricks.Shell.VornEvent;

namespace ZanBricks.Screens.Showcase;

/// <summary>
/// The first screen while the main panel is being built: a list of the ball kinds with their
/// unlock costs, a message box and a burst of fly tips, in the player's language, so the interface
/// can be judged by eye.
/// </summary>
public sealed class ShowcaseScreen : Component
{
    /// <summary>
    /// The order in which the language button steps; NextLanguage wraps from the last entry to the
    /// first.
    /// </summary>
    private static readonly SystemLanguage[] LanguageCycle =
        [SystemLanguage.Chinese, SystemLanguage.English, SystemLanguage.ChineseTraditional];

    public Text? title;
    public Text? subtitle;
    public Text? header;
    public Button? boxButton;
    public Button? tipsButton;
    public Button? languageButton;
    public Text? languageLabel;

    /// <summary>One row per ball kind, in table order: its description and its unlock cost.</summary>
    public List<(Text Name, Text Cost, BallDBData Row)> rows = [];

    protected override void Start()
    {
        boxButton?.OnClick.AddListener(ShowBox);
        tipsButton?.OnClick.AddListener(ShowTips);
        languageButton?.OnClick.AddListener(NextLanguage);
        EventManager.Instance.Register(UConst.Event_LanguageChange, OnLanguageChange);
        Refresh();
        // The tips come at 0.5 and the box at 1.2, so the tips are already up when the box opens.
        Invoke(ShowTips, 0.5f);
        Invoke(ShowBox, 1.2f);
    }

    /// <summary>
    /// The event manager is shared and holds the handler, so without this a later language change
    /// would call Refresh on a destroyed screen.
    /// </summary>
    protected override void OnDestroy() => EventManager.Instance.UnRegister(UConst.Event_LanguageChange, OnLanguageChange);

    private void OnLanguageChange(object sender, Event e) => Refresh();

    private void Refresh()
    {
        var texts = Localization.Instance;
        var chinese = texts.IsChinese();
        SetText(title, chinese ? "弹球砖块 ZanBricks" : "ZanBricks");
        SetText(subtitle, texts.GetFormatString(LocalizationKeys.mainAdvLayer, 20) + "  ·  1.5K 12.34M 7aa");
        SetText(header, texts.GetString(LocalizationKeys.btn_ball));
        // An unset language counts as English, the same fallback NextLanguage uses, so the label
        // and the next step agree.
        SetText(languageLabel, Localization.GetLanguageShowName(texts.curLanguage ?? SystemLanguage.English));
        foreach (var (name, cost, row) in rows)
        {
            SetText(name, row.GetDesc(chinese));
            SetText(cost, BigAmountText(row.unlockcost));
        }
    }

    /// <summary>
    /// The text is chosen when the box opens; Refresh does not reach a box that is already showing.
    /// </summary>
    private void ShowBox()
    {
        var texts = Localization.Instance;
        UIManager.Instance.ShowOneBtnBox(
            texts.IsChinese() ? "欢迎来到弹球砖块！\n小球会自己打砖块，金币越滚越多。" : "Welcome to ZanBricks!\nThe balls break bricks on their own and the coins keep rolling in.",
            texts.GetString(LocalizationKeys.btnOK),
            null);
    }

    private void ShowTips()
    {
        var texts = Localization.Instance;
        UIManager.Instance.ShowFlyTip($"<color={Palette.CoinHex}>{texts.GetString(LocalizationKeys.resourceCoin)}+{new BigAmount(1.5, 1)}</color>", 2f);
        UIManager.Instance.ShowFlyTip($"<color={Palette.Rewards.DiamondHex}>{texts.GetString(LocalizationKeys.resourceDiamond)}+50</color>", 2f);
        UIManager.Instance.ShowFlyTip(texts.GetString(LocalizationKeys.noCoin), 2f);
    }

    private void NextLanguage()
    {
        var texts = Localization.Instance;
        // IndexOf gives -1 for a language outside the cycle, and (-1 + 1) % 3 = 0 then starts it
        // at Chinese. From English, index 1, the next is 2, Traditional Chinese, and from there 3
        // % 3 = 0 leads back to Chinese.
        var at = Array.IndexOf(LanguageCycle, texts.curLanguage ?? SystemLanguage.English);
        // The texts are not refreshed here; that is left to the language event handled by
        // OnLanguageChange.
        texts.ChangeLanguage(LanguageCycle[(at + 1) % LanguageCycle.Length]);
    }

    /// <summary>
    /// Puts a table's cost into the game's short number form; text that does not parse is shown as
    /// it stands.
    /// </summary>
    private static string BigAmountText(string text) =>
        BigAmount.TryParse(text, out var amount) ? amount.ToString() : text;

    private static void SetText(Text? text, string content)
    {
        if (text is not null)
        {
            text.Content = content;
        }
    }
}
