using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI.Events;

namespace ZanBricks.Engine.Core;

public sealed partial class GameRuntime
{
    private TextureLibrary? textures;
    private EventSystem? eventSystem;

    /// <summary>The game's pictures by resource path.</summary>
    public TextureLibrary Textures => textures ??= new TextureLibrary(Resources, Log);

    /// <summary>Routes the pointer to interface elements; made by the first canvas.</summary>
    public EventSystem EventSystem => eventSystem ??= new EventSystem(this);

    /// <summary>Runs right after input begins the frame, so handlers see this frame's pointer.</summary>
    private void RunInterface() => eventSystem?.ProcessFrame();
}
