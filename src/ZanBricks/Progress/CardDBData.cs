namespace ZanBricks.Progress;

/// <summary>
/// One row of the card table. The six level values are the card's attribute at levels 1 … 6;
/// how it is shown is <see cref="cardatttype"/>. The descriptions are composite formats whose
/// {0} the card screens fill with the attribute value (times 100 for <see cref="CardAttType.BFB"/>).
/// </summary>
public sealed record CardDBData
{
    public int id { get; init; }

    public string cardname { get; init; } = "";

    public string carddesc { get; init; } = "";

    public CardType cardtype { get; init; }

    public float l1 { get; init; }

    public float l2 { get; init; }

    public float l3 { get; init; }

    public float l4 { get; init; }

    public float l5 { get; init; }

    public float l6 { get; init; }

    public CardAttType cardatttype { get; init; }

    public string simpledesc { get; init; } = "";

    public string cardnameen { get; init; } = "";

    public string carddescen { get; init; } = "";

    public string simpledescen { get; init; } = "";

    /// <summary>Second short description, Chinese: the line for a card whose bonus is off.</summary>
    public string simpledesc1 { get; init; } = "";

    public string simpledescen1 { get; init; } = "";

    /// <summary>The attribute at <paramref name="level"/>: l2 … l6 for 2 … 6, l1 for any other level.</summary>
    public float GetCardLevelAtt(int level) => level switch
    {
        2 => l2,
        3 => l3,
        4 => l4,
        5 => l5,
        6 => l6,
        _ => l1,
    };

    public string GetName(bool chinese) => chinese ? cardname : cardnameen;

    public string GetDesc(bool chinese) => chinese ? carddesc : carddescen;

    public string GetSimpleDesc(bool chinese) => chinese ? simpledesc : simpledescen;

    public string GetSimpleDesc1(bool chinese) => chinese ? simpledesc1 : simpledescen1;
}
