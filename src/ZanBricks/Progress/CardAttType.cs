namespace ZanBricks.Progress;

/// <summary>How a card's attribute value is shown: a plain count, a percentage or a multiple.</summary>
public enum CardAttType
{
    None = 0,
    Count = 1,

    /// <summary>A percentage: the value is a fraction and is shown times 100.</summary>
    BFB = 2,

    /// <summary>A multiple.</summary>
    BeiShu = 3,
}
