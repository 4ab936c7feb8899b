using ZanBricks.Engine.Core;

namespace ZanBricks.Shell;

/// <summary>
/// The application bootstrap and the holder of build-level facts: which game and channel this is,
/// the debug switch, the studio's catalogue, and the place that opens store pages and documents.
/// Its concerns live in partial files beside this one.
/// </summary>
public sealed partial class Main : Singleton<Main>
{
    protected override void Awake() => GameObject.DontDestroyOnLoad();

    protected override void Start() => InitVornGameData();
}
