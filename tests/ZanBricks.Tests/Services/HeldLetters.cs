using ZanBricks.Screens;

namespace ZanBricks.Tests.Services;

/// <summary>A screen holder whose thank-you letters wait until the test takes or closes them.</summary>
internal sealed class HeldLetters : ZanUIManager
{
    public List<Action> Held { get; } = [];

    public override void ShowThanks(Action onTake) => Held.Add(onTake);

    /// <summary>The player takes the reward of the newest letter.</summary>
    public void Take()
    {
        var letter = Held[^1];
        Held.RemoveAt(Held.Count - 1);
        letter();
    }
}
