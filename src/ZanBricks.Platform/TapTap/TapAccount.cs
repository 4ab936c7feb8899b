namespace ZanBricks.Platform.TapTap;

/// <summary>
/// The stand-in account kept in the data folder. Its ids stay the same for the life of the file;
/// the token is empty while signed out.
/// </summary>
public sealed class TapAccount
{
    public string name { get; set; } = "";
    public string openid { get; set; } = "";
    public string unionid { get; set; } = "";
    public string accessToken { get; set; } = "";
}
