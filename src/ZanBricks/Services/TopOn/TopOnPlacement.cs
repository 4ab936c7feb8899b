using ZanBricks.Engine.Core;
using ZanBricks.Platform.Adverts;

namespace ZanBricks.Services.TopOn;

/// <summary>
/// A placement of the TopOn adapter on the advert network: its ids, and its notifications heard from
/// the moment its object starts until it is destroyed.
/// </summary>
public abstract class TopOnPlacement : Component
{
    public string placementId;
    public string scenarioId = TopOnSDK.DefaultScenario;

    /// <summary>The advert network this placement lives on.</summary>
    public HouseAdNetwork? network;

    private HouseAdPlacements? subscribed;

    protected TopOnPlacement(string builtInPlacementId) => placementId = builtInPlacementId;

    public void Init(string pId, string sId)
    {
        placementId = pId;
        scenarioId = sId;
    }

    /// <summary>The network's placements of this one's format.</summary>
    protected abstract HouseAdPlacements? Placements { get; }

    /// <summary>A notification about this placement.</summary>
    protected abstract void OnAdEvent(AdEvent notification);

    protected override void Start()
    {
        subscribed = Placements;
        if (subscribed is not null)
        {
            subscribed.Raised += Hear;
        }
    }

    protected override void OnDestroy()
    {
        if (subscribed is not null)
        {
            subscribed.Raised -= Hear;
        }
    }

    private void Hear(AdEvent notification)
    {
        if (notification.PlacementId == placementId)
        {
            OnAdEvent(notification);
        }
    }
}
