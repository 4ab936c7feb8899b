namespace ZanBricks.Services.Hykb;

/// <summary>The store's newest version of the game; <see cref="force_update"/> "-1" requires no update.</summary>
public sealed class CheckUpdateResultData
{
    public string msg = "";
    public string download_url = "";
    public string force_update = "";
    public string tiptxt = "";

    /// <summary>Dotted version text; its last part is the build number compared.</summary>
    public string last_client_version = "";
}
