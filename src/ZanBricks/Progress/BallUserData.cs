using ZanBricks.Engine.Storage;

namespace ZanBricks.Progress;

/// <summary>
/// The player's progress with one ball kind: unlocked or not, balls owned, speed, power and
/// speed-reborn levels, and what follows from them: speed, power and the prices of the next
/// ball, speed level and power level. Floats are 32-bit and amounts <see cref="BigAmount"/>,
/// step by step, so the numbers match what earlier saves showed. Every change is written at once.
/// </summary>
public sealed class BallUserData
{
    /// <summary>From this speed level on the kind cannot be made faster.</summary>
    private const int SpeedLevelMaxFrom = UConst.Value_BallSpeedMaxLevel - 1;

    private readonly ZanDataManager owner;

    /// <summary>
    /// Reads the kind's stored state. A locked kind knows only its unlock price; an unlocked one
    /// computes everything with the card bonuses and boosts already in place.
    /// </summary>
    public BallUserData(BallDBData row, ZanDataManager owner)
    {
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(owner);
        dbData = row;
        this.owner = owner;
        isUnLock = Prefs.GetInt(UConst.BallUnlockedKey(row.balltype), UConst.DefaultBallUnlocked(row.balltype)) > 0;
        if (isUnLock)
        {
            UpdateBallData();
        }
        else
        {
            unLockBallCost = TableAmount.Read(row.unlockcost);
        }
    }

    public BallDBData dbData { get; }

    public int speedRebornLevel { get; private set; }

    public int ballCount { get; private set; }

    public int speedLevel { get; private set; } = UConst.DefaultBallLevel;

    public int powerLevel { get; private set; } = UConst.DefaultBallLevel;

    public float baseBallSpeed { get; private set; }

    /// <summary>The speed shown to the player.</summary>
    public float uiBallSpeed { get; private set; }

    /// <summary>The speed given to the ball body.</summary>
    public float ballSpeed { get; private set; }

    public float ballSpeedSqr { get; private set; }

    public bool isUnLock { get; private set; }

    /// <summary>Damage of one hit, every bonus applied.</summary>
    public BigAmount ballPower { get; private set; }

    public BigAmount baseBallPower { get; private set; }

    public BigAmount newBallCost { get; private set; }

    public BigAmount speedUpgradeCost { get; private set; }

    public BigAmount powerUpgradeCost { get; private set; }

    public BigAmount unLockBallCost { get; private set; }

    public bool isSpeedLevelMax { get; private set; }

    /// <summary>Power levels have no top.</summary>
    public bool isPowerLevelMax => false;

    private BallType Type => dbData.balltype;

    private IKeyValueStore Prefs => owner.Prefs;

    private CardAddData Bonus => owner.cardAddData;

    /// <summary>Integer division toward zero where a step length of 0 switches the stepped effect off.</summary>
    public static int Div(int a, int b) => b == 0 ? 0 : a / b;

    /// <summary>The remainder to <see cref="Div"/>: a step length of 0 leaves <paramref name="a"/> whole.</summary>
    public static int Mod(int a, int b) => b == 0 ? a : a % b;

    /// <summary>Reads the levels and the ball count, then computes speed, power and prices.</summary>
    public void UpdateBallData()
    {
        speedRebornLevel = owner.ReadStoredInt(UConst.BallSpeedRebornLevelKey(Type), 0, 0, StoredLimits.MaxSpeedRebornLevel);
        speedLevel = owner.ReadStoredInt(UConst.BallSpeedLevelKey(Type), UConst.DefaultBallLevel, UConst.DefaultBallLevel, UConst.Value_BallSpeedMaxLevel);
        powerLevel = owner.ReadStoredInt(UConst.BallPowerLevelKey(Type), UConst.DefaultBallLevel, UConst.DefaultBallLevel, StoredLimits.MaxPowerLevel);
        ballCount = owner.ReadStoredInt(UConst.BallCountKey(Type), UConst.DefaultBallCount(Type), 0, owner.BallRoomFor(this));
        isSpeedLevelMax = speedLevel > SpeedLevelMaxFrom;
        InitBallSpeed();
        InitBallPower();
        UpdateSpeedUpgradeCost();
        UpdatePowerUpgradeCost();
        UpdateNewBallCost();
    }

    /// <summary>Unlocks the kind. It has no balls until the caller adds one.</summary>
    public void UnLockBall()
    {
        isUnLock = true;
        Prefs.SetInt(UConst.BallUnlockedKey(Type), UConst.FlagYes);
        owner.UpdateMaxUnlockBallId(dbData.id);
        UpdateBallData();
    }

    public void AddBallCount()
    {
        ballCount++;
        owner.AddCurBallCount(1);
        UpdateNewBallCost();
        Prefs.SetInt(UConst.BallCountKey(Type), ballCount);
    }

    /// <summary>One ball fewer; the caller lowers the manager's ball count itself.</summary>
    public void ReduceBallCount()
    {
        ballCount--;
        UpdateNewBallCost();
        Prefs.SetInt(UConst.BallCountKey(Type), ballCount);
    }

    public void SpeedUpgrade()
    {
        speedLevel++;
        Prefs.SetInt(UConst.BallSpeedLevelKey(Type), speedLevel);
        LevelUpBallSpeed();
        UpdateSpeedUpgradeCost();
        isSpeedLevelMax = speedLevel > SpeedLevelMaxFrom;
    }

    public void PowerUpgrade()
    {
        powerLevel++;
        Prefs.SetInt(UConst.BallPowerLevelKey(Type), powerLevel);
        LevelUpBallPower();
        UpdatePowerUpgradeCost();
    }

    /// <summary>The speed prestige: slower but stronger. Levels and prices stay as they are.</summary>
    public void SpeedUp()
    {
        speedRebornLevel++;
        Prefs.SetInt(UConst.BallSpeedRebornLevelKey(Type), speedRebornLevel);
        UpdateBallSpeed();
        UpdateBallPower();
    }

    public void UpdateBallSpeed()
    {
        var s = baseBallSpeed * (Bonus.ballSpeed + 1f - Bonus.balance_SpeedReduce);
        for (var i = 0; i < speedRebornLevel; i++)
        {
            s *= 1f - dbData.speedreborereduce;
        }

        uiBallSpeed = s;
        ballSpeed = s * UConst.Value_BallSpeedRate;
        ballSpeedSqr = ballSpeed * ballSpeed;
    }

    public void UpdateBallPower()
    {
        var m = 1f;
        for (var i = 0; i < speedRebornLevel; i++)
        {
            m *= dbData.speedreborepowermulti;
        }

        var power = baseBallPower * m * (Bonus.ballPower + 1f + Bonus.balance_PowerAdd);
        if (owner.boostsPowerCDTime > 0)
        {
            power *= 2;
        }

        ballPower = power;
    }

    public void UpdateSpeedUpgradeCost()
    {
        var cost = TableAmount.Read(dbData.basespeedlevelupcost);
        for (var i = 1; i < speedLevel; i++)
        {
            cost *= dbData.speedlevelupcostmulti;
        }

        speedUpgradeCost = cost * (1f - Bonus.speedUpgradeCost);
    }

    /// <summary>The exponent is the power level itself, one more than the speed price's.</summary>
    public void UpdatePowerUpgradeCost()
    {
        var cost = TableAmount.Read(dbData.basepowerlevelupcost);
        for (var i = 0; i < powerLevel; i++)
        {
            cost *= dbData.powerlevelupcostmulti;
        }

        powerUpgradeCost = cost * (1f - Bonus.powerUpgradeCost);
    }

    public void UpdateNewBallCost()
    {
        var cost = TableAmount.Read(dbData.newballcost);
        for (var i = 0; i < ballCount; i++)
        {
            cost *= dbData.newballcostmulti;
        }

        newBallCost = cost * (1f - Bonus.newBallCost);
    }

    private void InitBallSpeed()
    {
        baseBallSpeed = dbData.basespeed;
        for (var i = 2; i <= speedLevel; i++)
        {
            baseBallSpeed += SpeedGain(i);
        }

        UpdateBallSpeed();
    }

    private void LevelUpBallSpeed()
    {
        baseBallSpeed += SpeedGain(speedLevel);
        UpdateBallSpeed();
    }

    /// <summary>What reaching speed level <paramref name="level"/> adds; the gain shrinks once per completed step.</summary>
    private float SpeedGain(int level) =>
        dbData.speedlevelupadd - (dbData.speedlevelupaddreduce * Div(level, dbData.ballleveluparnotcout));

    private void InitBallPower()
    {
        var power = TableAmount.Read(dbData.basepower);
        for (var i = 1; i < powerLevel; i++)
        {
            power += dbData.powerlevelupadd;
        }

        baseBallPower = power + (dbData.powerlevelupaddadd * Div(powerLevel, dbData.powerlevelupaanotcout));
        UpdateBallPower();
    }

    private void LevelUpBallPower()
    {
        var power = baseBallPower;
        if (Mod(powerLevel, dbData.powerlevelupaanotcout) == 0)
        {
            power += dbData.powerlevelupaddadd;
        }

        baseBallPower = power + dbData.powerlevelupadd;
        UpdateBallPower();
    }
}
