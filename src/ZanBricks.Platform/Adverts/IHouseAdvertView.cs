namespace ZanBricks.Platform.Adverts;

/// <summary>
/// What puts a house advert on screen, above everything else. The network tells it what to show and
/// when the countdown moves; its controls answer through <see cref="HouseAdvertShowing.Close"/> and
/// <see cref="HouseAdvertShowing.Click"/>.
/// </summary>
public interface IHouseAdvertView
{
    void Open(HouseAdvertShowing showing);

    /// <summary>The whole seconds left, or whether the reward is earned, changed.</summary>
    void Refresh(HouseAdvertShowing showing);

    void Shut();
}
