namespace ZanBricks.Engine.Scenes;

/// <summary>
/// A scene load started with <see cref="SceneManager.LoadSceneAsync"/>. While
/// <see cref="AllowSceneActivation"/> is false the load waits, with <see cref="Progress"/> at 0.9;
/// at the start of the first frame that finds it true, the old scene goes, the new one is built, and
/// the operation is done.
/// </summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName)
    {
        SceneName = sceneName;
    }

    public string SceneName { get; }

    /// <summary>Let the scene in; set it false at once to hold the load back.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>0 when asked, 0.9 while held back, 1 when done.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>Raised once when the scene has been built (or the load failed).</summary>
    public event Action<SceneLoadOperation>? Completed;

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
