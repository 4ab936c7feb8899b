namespace ZanBricks.Platform.Adverts;

/// <summary>What the player agreed to about personal data in adverts.</summary>
public enum ConsentLevel
{
    Unknown,
    Personalized,
    NonPersonalized,
}
