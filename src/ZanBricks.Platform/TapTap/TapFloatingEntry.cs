namespace ZanBricks.Platform.TapTap;

/// <summary>The store client's floating entry into its community; on the desktop it is started and shown or hidden, and draws nothing.</summary>
public sealed class TapFloatingEntry
{
    public bool Initialised { get; private set; }

    public bool MainlandChina { get; private set; }

    public bool Visible { get; private set; }

    public void Init(string clientId, string clientToken, bool mainlandChina)
    {
        Initialised = !string.IsNullOrEmpty(clientId) && !string.IsNullOrEmpty(clientToken);
        MainlandChina = mainlandChina;
    }

    public void SetVisible(bool visible) => Visible = visible;
}
