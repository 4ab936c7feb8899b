namespace ZanBricks.Engine.UI;

public enum ImageType
{
    /// <summary>The whole picture (or colour) over the rectangle.</summary>
    Simple,

    /// <summary>Only the share <see cref="Image.FillAmount"/> of it, for progress bars.</summary>
    Filled,
}
