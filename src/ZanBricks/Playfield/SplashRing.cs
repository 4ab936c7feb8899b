/*
 * Leaves the growing to AreaRing's Grow, which takes the sprite size and collider radius, and on
 * hiding hands the ring back to ZanPool rather than destroying it.
 */
using System.Numerics;
using ZanBricks.Engine.World;

namespace ZanBricks.Playfield;

/// <summary>The splash area a splash ball leaves where it hits.</summary>
public sealed class SplashRing : AreaRing
{
    public SpriteRenderer? splashRingSprite;

    protected override SpriteRenderer? Sprite => splashRingSprite;

    public void SetSplashRing(Vector2 spriteSize, float colliderR)
    {
        Log.Info("Show SplashRing");
        Grow(spriteSize, colliderR);
    }

    public override void HideRing()
    {
        Log.Info("Hide SplashRing");
        ZanPool.Instance.RecycleSplashRing(this);
    }
}
