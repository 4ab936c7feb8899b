using ZanBricks.Engine.Core;
using ZanBricks.Engine.Tweening;

namespace ZanBricks.Engine.UI;

/// <summary>
/// Settings for a whole branch of the interface: its opacity multiplies every element's below it,
/// and it can stop the branch from taking the pointer or from being pressed.
/// </summary>
public sealed class CanvasGroup : Component, IFadeable
{
    private float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>False lets the pointer pass through every element of the branch.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>False makes every button and field of the branch refuse presses.</summary>
    public bool Interactable { get; set; } = true;
}
