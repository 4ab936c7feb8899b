using ZanBricks.Engine.Core;
using ZanBricks.Platform.Http;

namespace ZanBricks.Services.Network;

/// <summary>
/// The game's web side: the network settings of this build and the one form client every service
/// posts through, made at first use with the settings' time-out and closed when the game ends.
/// Survives scene loads.
/// </summary>
public sealed class NetworkServices : Singleton<NetworkServices>
{
    public NetworkSettings settings = new();

    private FormClient? forms;

    public FormClient Forms => forms ??= new FormClient(TimeSpan.FromSeconds(settings.httpTimeoutSeconds));

    /// <summary>Makes the game's network services with <paramref name="settings"/>, unless an earlier scene did.</summary>
    public static NetworkServices Install(GameRuntime runtime, NetworkSettings settings)
    {
        var existing = runtime.FindObjectOfType<NetworkServices>();
        if (existing is not null)
        {
            return existing;
        }

        var services = new GameObject("NetworkServices").AddComponent<NetworkServices>();
        services.settings = settings;
        return services;
    }

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad();
    }

    protected override void OnDestroy()
    {
        forms?.Dispose();
        forms = null;
    }

    protected override void OnApplicationQuit() => OnDestroy();
}
