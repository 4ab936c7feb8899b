using System.Numerics;
using ZanBricks.Engine.World;

namespace ZanBricks.Playfield;

/// <summary>The poison cloud a poison ball leaves where it hits; the bricks it reaches are poisoned.</summary>
public sealed class PoisonRing : AreaRing
{
    public SpriteRenderer? poisonRing;

    protected override SpriteRenderer? Sprite => poisonRing;

    public void SetPoisonRing(Vector2 spriteSize, float colliderR) => Grow(spriteSize, colliderR);

    public override void HideRing() => ZanPool.Instance.RecyclePoisonRing(this);
}
