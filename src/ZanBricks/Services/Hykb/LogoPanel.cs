using ZanBricks.Engine.Core;

namespace ZanBricks.Services.Hykb;

/// <summary>The plainest launch: shows its scene for <see cref="logoDurTime"/> seconds, then loads <see cref="NextScene"/>.</summary>
public sealed class LogoPanel : Component
{
    public float logoDurTime = 2f;
    public string NextScene = "";

    protected override void Start() => Invoke(() => Runtime.Scenes.LoadScene(NextScene), logoDurTime);
}
