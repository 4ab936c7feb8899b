namespace ZanBricks.Services.GiftCode;

/// <summary>What the gift-code panel says, in Chinese for the three Chinese languages and in English otherwise.</summary>
public static class GiftCodeTexts
{
    public const string Redeeming = "兑换中……";

    public static string Title(bool chinese) => chinese ? "兑换码" : "Gift Code";

    public static string Ok(bool chinese) => chinese ? "确定" : "OK";

    public static string Prompt(bool chinese) => chinese ? "请输入兑换码" : "Please Enter The Code";

    public static string CodeError(bool chinese) => chinese ? "请输入正确的兑换码" : "Please Enter The Correct Code";

    /// <summary>No reply at all: no connection, or the service did not answer in time.</summary>
    public static string NoReply(bool chinese) =>
        chinese ? "无法连接兑换服务，请检查网络后重试" : "Cannot reach the gift code service. Please check the network and try again.";

    /// <summary>A reply the game cannot read, or a refusal without a message of its own.</summary>
    public static string Unreadable(bool chinese) =>
        chinese ? "兑换失败，请稍后重试" : "The code could not be redeemed. Please try again later.";
}
