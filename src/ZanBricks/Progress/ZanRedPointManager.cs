using ZanBricks.Engine.Core;

namespace ZanBricks.Progress;

/// <summary>
/// The three red dots of the main screen: a new ball, a timed reward ready, an advert bonus
/// ready. The dot objects are scene content; a dot that is not set is simply not shown.
/// </summary>
public sealed class ZanRedPointManager : Singleton<ZanRedPointManager>
{
    /// <summary>Seconds after start before the dots are first set, so the player data is loaded.</summary>
    public const float InitDelay = 0.5f;

    public GameObject? ballRedP;
    public GameObject? timeRewardRedP;
    public GameObject? bonusRedP;

    public void InitRedPoint()
    {
        InitTimeRewardRedPoint();
        UpdateShopRedPoint();
    }

    public void InitTimeRewardRedPoint()
    {
        ShowRedPoint(RedPointType.TimeReward, ZanDataManager.Instance.timeRewardData.canGetReward);
    }

    /// <summary>
    /// Once a heartbeat: shows the dot of a reward that is ready, or else looks again whether it
    /// is, so a reward that comes due shows on the next heartbeat. It never hides the dot; taking
    /// the reward does.
    /// </summary>
    public void CheckTimeRewardRedPoint()
    {
        var chain = ZanDataManager.Instance.timeRewardData;
        if (chain.canGetReward)
        {
            ShowRedPoint(RedPointType.TimeReward, true);
        }
        else
        {
            chain.CheckCanGetReward();
        }
    }

    /// <summary>Shows the bonus dot exactly when some advert-count reward is earned today and not yet taken.</summary>
    public void UpdateShopRedPoint()
    {
        var data = ZanDataManager.Instance;
        var shop = data.shopUserData;
        var ready = false;
        foreach (var row in data.adRewardDBList)
        {
            if (row.adcount <= shop.todayWatchAdCount && !shop.IsGetAdCountReward(row.id))
            {
                ready = true;
                break;
            }
        }

        ShowRedPoint(RedPointType.Bonus, ready);
    }

    public void ShowRedPoint(RedPointType type, bool show)
    {
        var dot = type switch
        {
            RedPointType.Ball => ballRedP,
            RedPointType.TimeReward => timeRewardRedP,
            RedPointType.Bonus => bonusRedP,
            _ => null,
        };
        dot?.SetActive(show);
    }

    protected override void Start() => Invoke(InitRedPoint, InitDelay);
}
