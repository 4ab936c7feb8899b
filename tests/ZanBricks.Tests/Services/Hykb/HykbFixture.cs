using ZanBricks.Services.Hykb;
using ZanBricks.Shell.VornEvent;

namespace ZanBricks.Tests.Services.Hykb;

/// <summary>
/// The HYKB manager of the launch scene on a <see cref="ServiceGame"/>, opening on its overlay as an
/// HYKB build's scene does, with the shared storage in the game's data folder.
/// </summary>
internal sealed class HykbFixture : IDisposable
{
    public const string ServiceKey = "K3y0123456789abc";

    public HykbFixture(string address, double timeoutSeconds = 15, bool sharedStorage = true)
    {
        var settings = ServiceGame.At(address, timeoutSeconds);
        settings = settings with { hykb = settings.hykb with { serviceKey = ServiceKey } };
        Game = new ServiceGame(settings, build: game =>
        {
            Manager = LaunchLook.Build("", sharedStorage ? game.Runtime.DataFolder : "");
            Manager.uiRoot!.SetActive(true);
            EventManager.Instance.Register(HYKBManager.LogicFinishEvent, (_, _) => LogicFinished++);
        });
    }

    public ServiceGame Game { get; }

    public HYKBManager Manager { get; private set; } = null!;

    public string StorageRoot => Game.Runtime.DataFolder;

    public string IdentifierFile => Path.Combine(StorageRoot, "vorngame", "vorn.txt");

    public int LogicFinished { get; private set; }

    public bool Held => Manager.uiRoot!.ActiveSelf;

    /// <summary>Starts <paramref name="work"/> on the manager and steps until the manager logs the reply it got.</summary>
    public void RunRequest(Func<CancellationToken, Task> work)
    {
        var replies = Game.Events.Count(IsReplyLine);
        Manager.StartTask(work);
        Game.StepUntil(() => Game.Events.Count(IsReplyLine) > replies, "the service's reply");
    }

    public void Dispose() => Game.Dispose();

    private static bool IsReplyLine(string line) => line.StartsWith("error: ", StringComparison.Ordinal);
}
