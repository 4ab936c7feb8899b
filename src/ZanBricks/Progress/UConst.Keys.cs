using System.Globalization;

namespace ZanBricks.Progress;

/// <summary>
/// Every key of the key-value store. A save made by one build is read by another, so these texts
/// never change. Keys with {0} are templates: use the helper below each one, which fills in the
/// decimal value (or, for <see cref="Key_Game2Diamond"/>, the enumerator name).
/// Flags stored as integers are <see cref="FlagYes"/> or <see cref="FlagNo"/> and are read as
/// "greater than 0".
/// </summary>
public static partial class UConst
{
    public const int FlagYes = 1;
    public const int FlagNo = -1;

    // Purse, levels and options.

    /// <summary>Text, BigAmount: coins. Default <see cref="DefaultCoins"/>.</summary>
    public const string Key_Coin = "cc";
    public const string DefaultCoins = "25";

    /// <summary>Text, BigAmount: diamonds. Default <see cref="DefaultDiamonds"/>.</summary>
    public const string Key_Diamond = "dc";
    public const string DefaultDiamonds = "50";

    /// <summary>Int: speed cards held. Default 0.</summary>
    public const string Key_SpeedCard = "scc";

    /// <summary>Int: current ordinary level. Default <see cref="DefaultLevel"/>.</summary>
    public const string Key_CurLevel = "curLevel";
    public const int DefaultLevel = 1;

    /// <summary>Int: current boss level. Default <see cref="DefaultBossLevel"/>.</summary>
    public const string Key_BossLevel = "bossLevel";
    public const int DefaultBossLevel = 1;

    /// <summary>Int flag: ball trails shown. Default <see cref="FlagNo"/> (hidden).</summary>
    public const string Key_BallShowEffect = "ballShowEffect";

    /// <summary>Int flag, {0} a catalogue game's enumerator name: its diamonds were given. Default 0.</summary>
    public const string Key_Game2Diamond = "game2D{0}";

    // Balls; {0} is the BallType value.

    /// <summary>Int flag: kind unlocked. Default <see cref="DefaultBallUnlocked"/>.</summary>
    public const string Key_BallUnlocked = "ballUL{0}";

    /// <summary>Int: balls of the kind owned. Default <see cref="DefaultBallCount"/>.</summary>
    public const string Key_BallCount = "ballC{0}";

    /// <summary>Int: speed level. Default 1.</summary>
    public const string Key_BallSpeedLevel = "ballSL{0}";

    /// <summary>Int: power level. Default 1.</summary>
    public const string Key_BallPowerLevel = "ballPl{0}";

    /// <summary>Int: speed-reborn (prestige) level. Default 0.</summary>
    public const string Key_BallSpeedRebornLevel = "ballSrL{0}";

    public const int DefaultBallLevel = 1;

    // Cards; {0} is the CardType value unless said.

    /// <summary>Int: card level. Default 1.</summary>
    public const string Key_CardLevel = "cardLevel{0}";
    public const int DefaultCardLevel = 1;

    /// <summary>Int: copies held toward the next level. Default 0.</summary>
    public const string Key_CardCount = "cardCount{0}";

    /// <summary>Int flag: card placed in a slot. Default <see cref="FlagNo"/>.</summary>
    public const string Key_CardUse = "cardUse{0}";

    /// <summary>Int flag: card unlocked (first copy drawn). Default <see cref="FlagNo"/>.</summary>
    public const string Key_CardUnlocked = "cardUL{0}";

    /// <summary>Int: slot index the card sits in. Default <see cref="NoCardPos"/>.</summary>
    public const string Key_CardPos = "cardPos{0}";
    public const int NoCardPos = -1;

    /// <summary>Int, {0} a slot index: the CardType value in that slot. Default 0 (empty).</summary>
    public const string Key_CardPosType = "cardPT{0}";

    /// <summary>Int: number of card slots. Default <see cref="DefaultCardPosCount"/>.</summary>
    public const string Key_CardPosCount = "cardPosCount";
    public const int DefaultCardPosCount = 1;

    /// <summary>Int: cards drawn in total. Default 0.</summary>
    public const string Key_TotalCardCount = "totalCardCount";

    // Daily counters, boosts and timed rewards.

    /// <summary>Text, day string: day the daily reward was last taken. Default empty.</summary>
    public const string Key_DailyRewardTime = "getDRTime";

    /// <summary>Text, day string: day the welfare counters belong to. Default empty.</summary>
    public const string Key_ShopTime = "shopT";

    /// <summary>Int: adverts watched today. Default 0.</summary>
    public const string Key_ShopWatchAdCount = "shopwad";

    /// <summary>Int: diamond claims left today. Default <see cref="Value_ShopDiamondTotalTime"/>.</summary>
    public const string Key_ShopDiamondCount = "shopddc";

    /// <summary>Int: speed-card claims left today. Default <see cref="Value_ShopCardTotalTime"/>.</summary>
    public const string Key_ShopCardCount = "shopdcc";

    /// <summary>Int flag, {0} an advert-count reward row id: claimed today. Default <see cref="FlagNo"/>.</summary>
    public const string Key_ShopAdRewardGot = "shopadR{0}g";

    /// <summary>Text, day string: day the timed-reward chain belongs to. Default empty.</summary>
    public const string Key_TimeRewardDay = "timeRt";

    /// <summary>Int: id of the next timed reward. Default <see cref="DefaultTimeRewardId"/>.</summary>
    public const string Key_TimeRewardId = "timeRtId";
    public const int DefaultTimeRewardId = 1;

    /// <summary>Text, local seconds: when the next timed reward can be taken. Default empty.</summary>
    public const string Key_TimeRewardNextTime = "timeRNextR";

    /// <summary>Text, Unix milliseconds: end of the running power boost. Default empty.</summary>
    public const string Key_BoostsPowerCD = "boostsPowerCD";

    /// <summary>Text, Unix milliseconds: end of the running brick-cash boost. Default empty.</summary>
    public const string Key_BoostsBrickCD = "boostsBrickCD";

    /// <summary>Int: diamond-to-coin exchanges made. Default 0.</summary>
    public const string Key_BoostsDiamond2Coin = "boostsd2c";

    // Playfield.

    /// <summary>Text, local seconds: when the player left, for the offline reward. Default empty.</summary>
    public const string Key_OfflineBeginTime = "offlineT";

    // Application shell.

    /// <summary>Int: sound effects, <see cref="SwitchOn"/> or <see cref="SwitchMuted"/>. Default on.</summary>
    public const string Key_Sound = "SoundVorn";

    /// <summary>Int: music, <see cref="SwitchOn"/> or <see cref="SwitchMuted"/>. Default on.</summary>
    public const string Key_Music = "MusicKey";
    public const int SwitchOn = 1;
    public const int SwitchMuted = 2;

    /// <summary>Text: the chosen language's name ("Chinese", "English", ...). Default empty.</summary>
    public const string Key_SystemLanguage = "systemLanguage";

    /// <summary>Text: the installation id. Default empty.</summary>
    public const string Key_UserTimeId = "userTimeId";

    /// <summary>Int flag: the player agreed to the user agreement and the privacy policy. Default <see cref="FlagNo"/>.</summary>
    public const string Key_PrivacyAgreed = "privacyAgreed";

    /// <summary>Int: number of launches. Default 0.</summary>
    public const string Key_EnterGameNumber = "EnterGameNumber_u";

    /// <summary>Int: launches counted by the first-launch test; 0 means never launched. Default 0.</summary>
    public const string Key_IsFirstEnterGame = "IsFirstEnterGame";

    /// <summary>Int: year of the last launch. Default 0.</summary>
    public const string Key_LastEnterYear = "lastEnterYear";

    /// <summary>Int: month of the last launch. Default 0.</summary>
    public const string Key_LastEnterMonth = "lastEnterMonth";

    /// <summary>Int: day of the last launch. Default 0.</summary>
    public const string Key_LastEnterDay = "lastEnterDay";

    /// <summary>Text: Chinese name of this game's catalogue row; written in the editor only, never read.</summary>
    public const string Key_CurGameName = "CurGameName";

    /// <summary>Default of "ballUL{0}": only the first kind starts unlocked.</summary>
    public static int DefaultBallUnlocked(BallType type) => type == BallType.Basic ? FlagYes : FlagNo;

    /// <summary>Default of "ballC{0}": the player starts with one ball of the first kind.</summary>
    public static int DefaultBallCount(BallType type) => type == BallType.Basic ? 1 : 0;

    public static string Game2DiamondKey<TGame>(TGame game)
        where TGame : struct, Enum => Fill(Key_Game2Diamond, game.ToString());

    public static string BallUnlockedKey(BallType type) => Fill(Key_BallUnlocked, (int)type);

    public static string BallCountKey(BallType type) => Fill(Key_BallCount, (int)type);

    public static string BallSpeedLevelKey(BallType type) => Fill(Key_BallSpeedLevel, (int)type);

    public static string BallPowerLevelKey(BallType type) => Fill(Key_BallPowerLevel, (int)type);

    public static string BallSpeedRebornLevelKey(BallType type) => Fill(Key_BallSpeedRebornLevel, (int)type);

    public static string CardLevelKey(CardType type) => Fill(Key_CardLevel, (int)type);

    public static string CardCountKey(CardType type) => Fill(Key_CardCount, (int)type);

    public static string CardUseKey(CardType type) => Fill(Key_CardUse, (int)type);

    public static string CardUnlockedKey(CardType type) => Fill(Key_CardUnlocked, (int)type);

    public static string CardPosKey(CardType type) => Fill(Key_CardPos, (int)type);

    public static string CardPosTypeKey(int slotIndex) => Fill(Key_CardPosType, slotIndex);

    public static string ShopAdRewardGotKey(int rowId) => Fill(Key_ShopAdRewardGot, rowId);

    private static string Fill(string template, int value) =>
        string.Format(CultureInfo.InvariantCulture, template, value);

    private static string Fill(string template, string value) =>
        string.Format(CultureInfo.InvariantCulture, template, value);
}
