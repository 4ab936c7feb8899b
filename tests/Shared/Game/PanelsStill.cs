using ZanBricks.Engine.Hosting;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Testing;

internal static class PanelsStill
{
    /// <summary>
    /// Runs frames until no panel is still moving in, so a press meets what a player would press; runs
    /// none when every panel stands already.
    /// </summary>
    public static void UntilPanelsStand(this HeadlessHost host)
    {
        bool Opening() => host.Runtime.FindObjectsOfType<BasePanelUI>().Exists(p => p.IsOpening);
        if (Opening())
        {
            Assert.True(host.RunUntil(() => !Opening(), 5), "a panel never finished opening");
        }
    }
}
