namespace ZanBricks.Progress;

public sealed partial class ZanDataManager
{
    /// <summary>Bricks between two diamond bricks with no chance card.</summary>
    private const float DiamondBrickSpacing = 600f;

    /// <summary>The first record of kind <paramref name="bt"/>, or null.</summary>
    public BallUserData? GetBallUserData(BallType bt)
    {
        foreach (var bud in balls)
        {
            if (bud.dbData.balltype == bt)
            {
                return bud;
            }
        }

        return null;
    }

    public void AddCurBallCount(int count) => curBallCount += count;

    public void UpdateMaxBallCount() => maxBallCount = UConst.Value_InitBallCount + cardAddData.addBallCount;

    public bool CanAddNewBall() => curBallCount < maxBallCount;

    public void UpdateMaxUnlockBallId(int id)
    {
        if (id > maxUnlockBallId)
        {
            maxUnlockBallId = id;
            UI.BallPanelShowNextBallItem();
        }
    }

    /// <summary>Each kind's power once, whatever its ball count; locked kinds add nothing.</summary>
    public BigAmount GetAllBallPower()
    {
        var total = BigAmount.Zero;
        foreach (var bud in balls)
        {
            total += bud.ballPower;
        }

        allBallPower = total;
        return total;
    }

    public void RenewAllBallPower()
    {
        foreach (var bud in balls)
        {
            bud.UpdateBallPower();
        }
    }

    public void RenewAllBallSpeed()
    {
        foreach (var bud in balls)
        {
            bud.UpdateBallSpeed();
        }
    }

    public void RenewAllBallSpeedUpgradeCost()
    {
        foreach (var bud in balls)
        {
            bud.UpdateSpeedUpgradeCost();
        }
    }

    public void RenewAllBallPowerUgpradeCost()
    {
        foreach (var bud in balls)
        {
            bud.UpdatePowerUpgradeCost();
        }
    }

    public void RenewNewBallCost()
    {
        foreach (var bud in balls)
        {
            bud.UpdateNewBallCost();
        }
    }

    /// <summary>The same as <see cref="RenewNewBallCost"/>.</summary>
    public void UpdateNewBallCost() => RenewNewBallCost();

    /// <summary>The spacing of diamond bricks shrinks with the chance card: 0.1 gives every 540th brick.</summary>
    public void UpdateDiamondBrickChance() =>
        diamondBrickCount = CardAddData.Ceiling((1f - cardAddData.diamondBrickChance) * DiamondBrickSpacing);

    public void UpdateDiamondBrickRewardCount() => diamondBrickRewardCount = cardAddData.diamondBrickBonus + 1;

    public void UpdateShowBallTrail(bool isShow)
    {
        ballShowEffect = isShow;
        Prefs.SetInt(UConst.Key_BallShowEffect, isShow ? UConst.FlagYes : UConst.FlagNo);
        BallTrailChanged?.Invoke(isShow);
    }

    /// <summary>Whether the diamonds for trying catalogue game <paramref name="gt"/> were given.</summary>
    public bool IsGetGameDiamond<TGame>(TGame gt)
        where TGame : struct, Enum => Prefs.GetInt(UConst.Game2DiamondKey(gt), 0) > 0;

    /// <summary>Remembers that they were; the caller adds the diamonds.</summary>
    public void GetGameDiamond<TGame>(TGame gt)
        where TGame : struct, Enum => Prefs.SetInt(UConst.Game2DiamondKey(gt), UConst.FlagYes);

    /// <summary>One record per ball row, in table order, made after the card bonuses are known.</summary>
    private void InitBallUserData()
    {
        balls.Clear();
        curBallCount = 0;
        maxUnlockBallId = -1;
        poisonBallUserData = null;
        cashBallUserData = null;
        foreach (var row in ballDBList)
        {
            var bud = new BallUserData(row, this);
            balls.Add(bud);
            curBallCount += bud.ballCount;
            if (bud.isUnLock)
            {
                UpdateMaxUnlockBallId(row.id);
            }

            if (row.balltype == BallType.Poison)
            {
                poisonBallUserData ??= bud;
            }
            else if (row.balltype == BallType.Cash)
            {
                cashBallUserData ??= bud;
            }
        }
    }
}
