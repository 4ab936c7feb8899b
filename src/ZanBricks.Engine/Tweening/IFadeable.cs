namespace ZanBricks.Engine.Tweening;

/// <summary>Something whose opacity a fade can drive: images, texts, whole groups.</summary>
public interface IFadeable
{
    /// <summary>0 is invisible, 1 fully opaque.</summary>
    float Alpha { get; set; }
}
