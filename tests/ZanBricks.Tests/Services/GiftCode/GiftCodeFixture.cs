using ZanBricks.Services.GiftCode;
using ZanBricks.Services.Network;
using ZanBricks.Shell;

namespace ZanBricks.Tests.Services.GiftCode;

/// <summary>The gift-code panel open on a <see cref="ServiceGame"/>, typed into and submitted with the pointer and keys.</summary>
internal sealed class GiftCodeFixture : IDisposable
{
    public GiftCodeFixture(NetworkSettings settings, SystemLanguage language = SystemLanguage.Chinese, EChannelType channel = EChannelType.None, Action<ServiceGame>? build = null)
    {
        Game = new ServiceGame(settings, language, channel, build);
        Panel = Game.UI.giftCodeUI!;
        Panel.Show(reply => Granted.Add(reply));
        Game.Host.RunFrames(1);
    }

    public ServiceGame Game { get; }

    public GiftCodeUI Panel { get; }

    /// <summary>The replies the panel's callback was run with.</summary>
    public List<GCResponseData> Granted { get; } = [];

    public bool LoadingShown => Game.UI.loadingPanel!.IsShow();

    public string Typed => Panel.inputField!.Text;

    /// <summary>Clicks into the field, types <paramref name="code"/> and presses OK.</summary>
    public void Submit(string code)
    {
        Game.Click(Panel.inputField);
        Game.Game.Input.Type(code);
        Game.Host.RunFrames(1);
        Game.Click(Panel.okBtn);
    }

    public void Dispose() => Game.Dispose();
}
