namespace ZanBricks.Shell;

/// <summary>
/// Every key the game looks up in the language files, named as the key itself. Ask for texts with
/// these (<c>Localization.Instance.GetString(LocalizationKeys.noCoin)</c>); the tests check that
/// each one is in all three files with the same placeholders. Keys used with
/// <see cref="Localization.GetFormatString"/> list their arguments.
/// </summary>
public static class LocalizationKeys
{
    // Shared tips, reward names and buttons.
    public const string noCoin = "noCoin";
    public const string noDiamond = "noDiamond";
    public const string noSpeedCard = "noSpeedCard";
    public const string resourceCoin = "resourceCoin";
    public const string resourceDiamond = "resourceDiamond";

    /// <summary>The name of speed cards (the key's spelling is fixed).</summary>
    public const string resoucreCard = "resoucreCard";
    public const string btnOK = "btnOK";
    public const string comingSoon = "comingSoon";

    // Main screen.
    public const string btn_ball = "btn_ball";
    public const string btn_card = "btn_card";

    /// <summary>The boss-level list: main-screen button and list title.</summary>
    public const string btn_adv = "btn_adv";

    /// <summary>The welfare screen: main-screen button and screen title.</summary>
    public const string btn_shop = "btn_shop";
    public const string btnReborn = "btnReborn";
    public const string rebornDevTip = "rebornDevTip";

    /// <summary>{0} = the level from which boss levels open.</summary>
    public const string bossOpenTip = "bossOpenTip";
    public const string bossing = "bossing";

    /// <summary>Level caption during a boss level; {0} = boss level number.</summary>
    public const string mainAdvLayer = "mainAdvLayer";
    public const string adv_exit = "adv_exit";
    public const string adv_failed = "adv_failed";

    /// <summary>Level-clear banner with a card bonus; {0} = reward, {1} = bonus.</summary>
    public const string levelReward1 = "levelReward1";

    /// <summary>Level-clear banner; {0} = reward.</summary>
    public const string levelReward2 = "levelReward2";

    // Balls.
    public const string b_count = "b_count";

    /// <summary>{0} = speed level.</summary>
    public const string b_speed = "b_speed";

    /// <summary>{0} = power level.</summary>
    public const string b_power = "b_power";
    public const string b_delete = "b_delete";
    public const string b_unlock = "b_unlock";
    public const string maxBallTip = "maxBallTip";
    public const string maxLevelTip = "maxLevelTip";

    /// <summary>Why the last ball on the field cannot be removed.</summary>
    public const string lastBallTip = "lastBallTip";
    public const string SpeedPrestige = "SpeedPrestige";
    public const string PrestigeBtn = "PrestigeBtn";

    /// <summary>{0} = ball name, {1} = prestige level, {2} = the next one (the key's spelling is fixed).</summary>
    public const string cardPrestive01 = "cardPrestive01";

    /// <summary>{0} = speed lost in percent, {1} = speed now, {2} = speed after.</summary>
    public const string cardSpeedReduce = "cardSpeedReduce";

    /// <summary>{0} = power factor, {1} = power now, {2} = power after.</summary>
    public const string cardPowerMulti = "cardPowerMulti";
    public const string binfo_count = "binfo_count";
    public const string binfo_speed = "binfo_speed";
    public const string binfo_power = "binfo_power";

    // Cards.
    public const string c_topTitle = "c_topTitle";
    public const string c_bottomTitle = "c_bottomTitle";
    public const string c_one = "c_one";
    public const string c_five = "c_five";
    public const string c_cardAdd = "c_cardAdd";
    public const string c_new = "c_new";
    public const string c_info = "c_info";
    public const string c_unLockSlot = "c_unLockSlot";
    public const string c_use = "c_use";
    public const string c_unActive = "c_unActive";
    public const string noSlot = "noSlot";

    /// <summary>Under the detail's use button of a card never drawn.</summary>
    public const string c_lockTip = "c_lockTip";

    /// <summary>Shown instead of the draw buttons once every card is at its top level.</summary>
    public const string c_allMax = "c_allMax";

    // Boosts and the studio's other games.
    public const string boostsTitle = "boostsTitle";
    public const string boostsPowerAd = "boostsPowerAd";
    public const string boostsBrickCashAd = "boostsBrickCashAd";

    /// <summary>{0} = number of the exchange, {1} = coins it pays.</summary>
    public const string boostsD2C = "boostsD2C";

    /// <summary>{0} = diamonds paid for installing the game.</summary>
    public const string game2Diamond = "game2Diamond";
    public const string gameInstall = "gameInstall";
    public const string gameNoInstall = "gameNoInstall";
    public const string gameGetDiamond = "gameGetDiamond";
    public const string getBtn = "getBtn";
    public const string freeDownload = "freeDownload";

    /// <summary>The boosts screen's section captions and the line under a game that a TapTap search finds.</summary>
    public const string boostsAdSection = "boostsAdSection";
    public const string boostsD2CSection = "boostsD2CSection";
    public const string boostsGamesSection = "boostsGamesSection";
    public const string gameTapTip = "gameTapTip";

    // Advert reward.
    public const string adRewardTitle_D = "adRewardTitle_D";
    public const string adRewardTitle_C = "adRewardTitle_C";
    public const string adRewardTitle_C2 = "adRewardTitle_C2";
    public const string adRewardContent = "adRewardContent";
    public const string adRewardWatch = "adRewardWatch";

    // Daily gift.
    public const string dailyRewardTitle = "dailyRewardTitle";
    public const string getDR = "getDR";
    public const string getDRX2 = "getDRX2";

    // Timed reward.
    public const string timeReward = "timeReward";

    /// <summary>{0} = time left, "mm:ss" or "hh:mm:ss".</summary>
    public const string timeRewardCD = "timeRewardCD";
    public const string timeRewardTip = "timeRewardTip";
    public const string timeRewardTip2 = "timeRewardTip2";

    /// <summary>Take-the-reward button of the timed and the boss reward.</summary>
    public const string getReward2 = "getReward2";

    // Offline reward.
    public const string offline_title = "offline_title";
    public const string offline_time = "offline_time";
    public const string offline_reward = "offline_reward";
    public const string offline_get = "offline_get";

    // Boss reward.
    public const string getReward1 = "getReward1";

    // Welfare.
    public const string reward_day = "reward_day";
    public const string reward_ad = "reward_ad";
    public const string rewardRFTip = "rewardRFTip";
    public const string reward_dd = "reward_dd";
    public const string reward_dc = "reward_dc";

    /// <summary>{0} = offers left today, {1} = offers per day.</summary>
    public const string reward_dcount = "reward_dcount";
    public const string reward_get = "reward_get";
    public const string reward_mt = "reward_mt";

    /// <summary>Collected step; {0} = step, {1} = adverts it needs.</summary>
    public const string reward_at1 = "reward_at1";

    /// <summary>Step ready to collect; {0} = step, {1} = adverts it needs.</summary>
    public const string reward_at2 = "reward_at2";

    /// <summary>Step not reached; {0} = step, {1} = adverts it needs, {2} = adverts watched today.</summary>
    public const string reward_at3 = "reward_at3";
    public const string reward_geted = "reward_geted";

    /// <summary>{0} = share of adverts skipped, in percent.</summary>
    public const string reward_askip = "reward_askip";

    /// <summary>The skip rule in force; {0} = adverts watched before a skip, {1} = the skipped one's number.</summary>
    public const string reward_askipTip = "reward_askipTip";

    // Boss levels.

    /// <summary>{0} = boss level number.</summary>
    public const string adv_layer = "adv_layer";
    public const string adv_attack = "adv_attack";
    public const string adv_reward = "adv_reward";
    public const string adv_tip = "adv_tip";

    // Settings.
    public const string title_setting = "title_setting";
    public const string btn_music = "btn_music";
    public const string btn_sound = "btn_sound";
    public const string btn_effect = "btn_effect";
    public const string btn_giftcode = "btn_giftcode";
    public const string btn_rate = "btn_rate";
    public const string btn_bili = "btn_bili";
    public const string btn_support = "btn_support";
    public const string userAgreement = "userAgreement";
    public const string privacy = "privacy";

    // The save.

    /// <summary>The banner while writes fail; {0} = why (<see cref="saveDiskFull"/>, <see cref="saveReadOnly"/> or the system's words).</summary>
    public const string saveNotSaved = "saveNotSaved";
    public const string saveDiskFull = "saveDiskFull";
    public const string saveReadOnly = "saveReadOnly";

    /// <summary>{0} = local time of the backup, {1} = its file name, {2} = where the damaged save was kept.</summary>
    public const string saveRestored = "saveRestored";

    /// <summary>{0} = where the damaged save was kept.</summary>
    public const string saveLost = "saveLost";

    // Level editor.
    public const string editorTitle = "editorTitle";

    /// <summary>The level name field's prompt.</summary>
    public const string editorName = "editorName";

    /// <summary>{0} = visible nodes, {1} = one-cell bricks, {2} = two-cell bricks, {3} = ball spots, {4} = boss bricks.</summary>
    public const string editorCount = "editorCount";
    public const string editorBrushEmpty = "editorBrushEmpty";
    public const string editorBrushOne = "editorBrushOne";
    public const string editorBrushTwo = "editorBrushTwo";
    public const string editorBrushBall = "editorBrushBall";
    public const string editorBrushBoss = "editorBrushBoss";
    public const string editorReset = "editorReset";
    public const string editorExport = "editorExport";
    public const string editorImport = "editorImport";

    /// <summary>How to paint and erase: the right button erases only with the one-cell brush.</summary>
    public const string editorEraseTip = "editorEraseTip";
    public const string editorExported = "editorExported";

    /// <summary>{0} = pieces of the text that were skipped.</summary>
    public const string editorImported = "editorImported";
    public const string editorRefused = "editorRefused";
}
