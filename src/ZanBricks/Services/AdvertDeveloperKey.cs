using ZanBricks.Engine.Core;
using ZanBricks.Engine.Input;
using ZanBricks.Playfield;

namespace ZanBricks.Services;

/// <summary>
/// A developer's aid of debug builds: key <see cref="key"/> asks the game's advert gateway for a
/// rewarded advert whose reward is only a log line, so the advert road and its failures can be tried
/// by hand. A player's build does not have it.
/// </summary>
public sealed class AdvertDeveloperKey : Component
{
    public const string RewardLine = "developer advert: reward earned";

    public Key key = Key.A;

    protected override void Update()
    {
        if (Runtime.Input.IsKeyPressed(key))
        {
            Log.Info("developer advert: requested");
            ZanGameManager.Instance.ShowRewardAd(() => Log.Info(RewardLine));
        }
    }
}
