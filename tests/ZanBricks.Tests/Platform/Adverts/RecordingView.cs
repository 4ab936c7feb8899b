using ZanBricks.Platform.Adverts;

namespace ZanBricks.Tests.Platform.Adverts;

/// <summary>A view that writes down what it is told, and a source that always promotes the same game.</summary>
internal sealed class RecordingView : IHouseAdvertView, IHouseAdvertSource
{
    public HouseAdvertShowing? Open { get; private set; }

    /// <summary>"open", then one entry per refresh (the seconds left, or "earned"), then "shut".</summary>
    public List<string> Told { get; } = [];

    public HouseAdvert Next() => new("UI/Art/Ball/Basic", "Test Game", "A line about it");

    void IHouseAdvertView.Open(HouseAdvertShowing showing)
    {
        Open = showing;
        Told.Add("open");
    }

    void IHouseAdvertView.Refresh(HouseAdvertShowing showing) =>
        Told.Add(showing.RewardEarned ? "earned" : showing.SecondsLeft.ToString(System.Globalization.CultureInfo.InvariantCulture));

    void IHouseAdvertView.Shut()
    {
        Open = null;
        Told.Add("shut");
    }
}
