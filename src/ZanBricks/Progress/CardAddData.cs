namespace ZanBricks.Progress;

/// <summary>
/// The bonuses of the equipped cards. Each card kind feeds exactly one bonus, so a bonus is the
/// value of its card at the card's level while that card sits in a slot, and 0 otherwise.
/// Changing a bonus renews the numbers that depend on it.
/// </summary>
public sealed class CardAddData
{
    /// <summary>The speed penalty that comes with any positive balance card.</summary>
    public const float BalanceSpeedReduce = 0.2f;

    private readonly ZanDataManager owner;

    /// <summary>All bonuses zero.</summary>
    public CardAddData(ZanDataManager owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        this.owner = owner;
    }

    public float ballSpeed { get; private set; }

    public float ballPower { get; private set; }

    public float brickCash { get; private set; }

    public float stageBonus { get; private set; }

    public float splashRadius { get; private set; }

    public int addBallCount { get; private set; }

    public int diamondBrickBonus { get; private set; }

    public float diamondBrickChance { get; private set; }

    public float balance_PowerAdd { get; private set; }

    public float balance_SpeedReduce { get; private set; }

    public float poisonRadius { get; private set; }

    public float offlineReward { get; private set; }

    public int newCardCost { get; private set; }

    public float speedUpgradeCost { get; private set; }

    public float powerUpgradeCost { get; private set; }

    public float newBallCost { get; private set; }

    /// <summary>
    /// Sets the bonus <paramref name="cud"/>'s kind feeds. With <paramref name="updateAtt"/> the
    /// ball numbers that depend on it are renewed at once; at start-up the balls do not exist yet
    /// and read the bonuses when they are made. The diamond-brick numbers and the draw prices
    /// follow every time.
    /// </summary>
    public void UpdateCardAddData(CardUserData cud, bool updateAtt)
    {
        ArgumentNullException.ThrowIfNull(cud);
        var v = cud.isUse ? cud.GetCardCurLevelAtt() : 0f;
        switch (cud.dbData.cardtype)
        {
            case CardType.BallSpeed:
                ballSpeed = v;
                if (updateAtt)
                {
                    owner.RenewAllBallSpeed();
                }

                break;
            case CardType.BallPower:
                ballPower = v;
                if (updateAtt)
                {
                    owner.RenewAllBallPower();
                }

                break;
            case CardType.BrickCash:
                brickCash = v;
                break;
            case CardType.StageBonus:
                stageBonus = v;
                break;
            case CardType.SplashRadius:
                splashRadius = v;
                break;
            case CardType.MaxBalls:
                addBallCount = Ceiling(v);
                if (updateAtt)
                {
                    owner.UpdateMaxBallCount();
                }

                break;
            case CardType.DiamondBrickChance:
                diamondBrickChance = v;
                owner.UpdateDiamondBrickChance();
                break;
            case CardType.DiamondBrickBonus:
                diamondBrickBonus = Ceiling(v);
                owner.UpdateDiamondBrickRewardCount();
                break;
            case CardType.Balance:
                balance_PowerAdd = v;
                balance_SpeedReduce = v > 0 ? BalanceSpeedReduce : 0f;
                if (updateAtt)
                {
                    owner.RenewAllBallPower();
                    owner.RenewAllBallSpeed();
                }

                break;
            case CardType.Poison:
                poisonRadius = v;
                break;
            case CardType.OfflineReward:
                offlineReward = v;
                break;
            case CardType.CardCost:
                newCardCost = Ceiling(v);
                owner.UI.CardPanelUpdateNewCardDiamond();
                break;
            case CardType.SpeedUpgradeCost:
                speedUpgradeCost = v;
                if (updateAtt)
                {
                    owner.RenewAllBallSpeedUpgradeCost();
                }

                break;
            case CardType.PowerUpgradeCost:
                powerUpgradeCost = v;
                if (updateAtt)
                {
                    owner.RenewAllBallPowerUgpradeCost();
                }

                break;
            case CardType.NewBallCost:
                newBallCost = v;
                if (updateAtt)
                {
                    owner.RenewNewBallCost();
                }

                break;
            default:
                break;
        }
    }

    /// <summary>Rounds up; a table value beyond the int range (or not a number) counts as none.</summary>
    internal static int Ceiling(float v)
    {
        var up = MathF.Ceiling(v);
        return up is > -2e9f and < 2e9f ? (int)up : 0;
    }
}
