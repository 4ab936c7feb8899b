namespace ZanBricks.Engine.UI.Layout;

public enum FitMode
{
    /// <summary>The size stays as it is set.</summary>
    Unconstrained,

    /// <summary>The size follows what the element's list or text would like.</summary>
    PreferredSize,
}
