using ZanBricks.Progress;

namespace ZanBricks.Playfield;

/// <summary>
/// The texts of the last few amounts shown on the field, with a sign in front: the bricks of a level
/// pay one of a handful of amounts, so the texts are made once per level, not once per brick.
/// </summary>
public sealed class AmountTexts(string sign)
{
    public const int Capacity = 8;

    private readonly BigAmount[] amounts = new BigAmount[Capacity];
    private readonly string?[] texts = new string?[Capacity];
    private int next;

    /// <summary>The sign followed by the amount's text form.</summary>
    public string Get(BigAmount amount)
    {
        for (var i = 0; i < Capacity; i++)
        {
            if (texts[i] is { } known && amounts[i].Equals(amount))
            {
                return known;
            }
        }

        var text = sign + amount.ToString();
        amounts[next] = amount;
        texts[next] = text;
        next = (next + 1) % Capacity;
        return text;
    }
}
