using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Shell;

namespace ZanBricks.Services.Dialogs;

/// <summary>A button that invites the player to the studio's player group.</summary>
public sealed class JoinQQ : Component
{
    public Button? btn;

    protected override void Start()
    {
        var main = Main.Instance;
        btn?.OnClick.AddListener(() => Util.JionQQ(main.Opener, main.studioLinks));
    }
}
