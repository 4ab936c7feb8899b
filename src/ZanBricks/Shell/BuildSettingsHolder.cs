using ZanBricks.Engine.Core;

namespace ZanBricks.Shell;

/// <summary>Keeps the build settings the game was started with, for every part that reads them.</summary>
public sealed class BuildSettingsHolder : Singleton<BuildSettingsHolder>
{
    public BuildSettings settings = BuildSettings.Desktop;

    protected override void Awake() => GameObject.DontDestroyOnLoad();
}
