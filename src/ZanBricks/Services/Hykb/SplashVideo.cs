using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Platform.Video;

namespace ZanBricks.Services.Hykb;

/// <summary>
/// A plain launch: plays the splash on white, skippable by a touch, then loads <see cref="mainScene"/>;
/// a splash that cannot play or does not end gives way after <see cref="timeout"/> seconds.
/// </summary>
public sealed class SplashVideo : Component
{
    public string videoUrl = "";
    public string mainScene = "";
    public VideoPlayer? videoPlayer;

    /// <summary>Covers the screen over the video; a touch on it skips.</summary>
    public Button? skipButton;
    public float timeout = 6f;

    private bool leaving;

    protected override void Start()
    {
        skipButton?.OnClick.AddListener(() => videoPlayer?.Skip());
        if (videoPlayer is not null)
        {
            videoPlayer.loopPointReached += _ => Leave();
            videoPlayer.errorReceived += (_, problem) => Log.Error("the splash cannot play: " + problem);
            videoPlayer.Play();
        }

        Invoke(Leave, timeout);
    }

    private void Leave()
    {
        if (!leaving)
        {
            leaving = true;
            Runtime.Scenes.LoadScene(mainScene);
        }
    }
}
