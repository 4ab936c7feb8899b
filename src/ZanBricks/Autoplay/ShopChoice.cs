using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Screens.BallPanel;

namespace ZanBricks.Autoplay;

/// <summary>
/// What the auto-player buys: the next kind as soon as it is affordable, otherwise the cheapest thing
/// it can pay for. Like a patient player it saves up for the next kind (it skips cells dearer than a
/// twentieth of that kind's price) and keeps a free place on the field for every kind still locked.
/// </summary>
public static class ShopChoice
{
    /// <summary>The share of the next kind's price above which a cell waits.</summary>
    public const float SaveShare = 0.05f;

    /// <summary>Whether, by the player's records, the shop holds something worth pressing: the next kind or a cell.</summary>
    public static bool WorthOpening(ZanDataManager data) =>
        (NextKind(data) is { } next && CanUnlock(next, data))
        || data.ballUserDataList.Any(bud => bud.isUnLock
            && (Worth(BallLevelUpType.Count, bud, data) || Worth(BallLevelUpType.Speed, bud, data) || Worth(BallLevelUpType.Power, bud, data)));

    /// <summary>The button to press in the open shop, or null when nothing shown there is worth pressing.</summary>
    public static Button? Target(ZanBallPanel shop, ZanDataManager data)
    {
        Button? best = null;
        BigAmount bestPrice = default;
        foreach (var row in shop.ballItemList)
        {
            if (!row.GameObject.ActiveInHierarchy || row.ballUserData is not { } bud)
            {
                continue;
            }

            if (row.lockRoot is { ActiveInHierarchy: true })
            {
                if (row.canUnlock && CanUnlock(bud, data) && row.unLockBtn is { } unlock)
                {
                    return unlock;
                }

                continue;
            }

            foreach (var cell in new[] { row.countItem, row.speedItem, row.powerItem })
            {
                // A cell is pressed only when the shop itself shows it as affordable.
                if (cell is not { canUpgrade: true, btn: { } press } || !cell.GameObject.ActiveInHierarchy || !Worth(cell.levelUpType, bud, data))
                {
                    continue;
                }

                var price = Price(cell.levelUpType, bud);
                if (best is null || price < bestPrice)
                {
                    best = press;
                    bestPrice = price;
                }
            }
        }

        return best;
    }

    /// <summary>Whether the coins pay for anything at all in the shop: a cell, or the next kind.</summary>
    public static bool AnyAffordable(ZanDataManager data)
    {
        var coins = data.countC;
        return data.ballUserDataList.Any(b => b.isUnLock
            ? b.newBallCost <= coins || b.powerUpgradeCost <= coins || (!b.isSpeedLevelMax && b.speedUpgradeCost <= coins)
            : b.dbData.id == data.maxUnlockBallId + 1 && b.unLockBallCost <= coins);
    }

    private static BallUserData? NextKind(ZanDataManager data) =>
        data.ballUserDataList.FirstOrDefault(b => !b.isUnLock && b.dbData.id == data.maxUnlockBallId + 1);

    private static bool CanUnlock(BallUserData bud, ZanDataManager data) =>
        data.curBallCount < data.maxBallCount && bud.unLockBallCost <= data.countC;

    private static bool Worth(BallLevelUpType type, BallUserData bud, ZanDataManager data)
    {
        var price = Price(type, bud);
        if (price > data.countC)
        {
            return false;
        }

        if (NextKind(data) is { } next && price > next.unLockBallCost * SaveShare)
        {
            return false;
        }

        return type switch
        {
            BallLevelUpType.Count => data.curBallCount + data.ballUserDataList.Count(b => !b.isUnLock) < data.maxBallCount,
            BallLevelUpType.Speed => !bud.isSpeedLevelMax && !ZanBallPanelItem.IsPrestigeDue(bud),
            _ => true,
        };
    }

    private static BigAmount Price(BallLevelUpType type, BallUserData bud) => type switch
    {
        BallLevelUpType.Count => bud.newBallCost,
        BallLevelUpType.Speed => bud.speedUpgradeCost,
        _ => bud.powerUpgradeCost,
    };
}
