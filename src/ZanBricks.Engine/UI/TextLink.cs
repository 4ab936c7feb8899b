namespace ZanBricks.Engine.UI;

/// <summary>A clickable stretch of a text: <see cref="Length"/> characters of the shown text from <see cref="Start"/>.</summary>
public sealed record TextLink(int Start, int Length, Action OnClick)
{
    public bool Covers(int index) => index >= Start && index < Start + Length;
}
