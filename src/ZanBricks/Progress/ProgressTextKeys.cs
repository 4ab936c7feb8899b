namespace ZanBricks.Progress;

/// <summary>Language-file keys of the texts the progress code shows (fly tips and reward names).</summary>
public static class ProgressTextKeys
{
    public const string noCoin = "noCoin";
    public const string noDiamond = "noDiamond";
    public const string noSpeedCard = "noSpeedCard";

    public const string resourceDiamond = "resourceDiamond";

    /// <summary>Spelled as the language files have it.</summary>
    public const string resoucreCard = "resoucreCard";

    public const string resourceCoin = "resourceCoin";
}
