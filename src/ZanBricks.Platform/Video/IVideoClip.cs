using ZanBricks.Engine.Core;

namespace ZanBricks.Platform.Video;

/// <summary>
/// What a <see cref="VideoPlayer"/> plays: a clip of fixed length that draws itself with the
/// engine's own elements. The desktop has no movie decoder; its splash clips are animations.
/// </summary>
public interface IVideoClip
{
    /// <summary>Seconds from the first frame to the end.</summary>
    double Length { get; }

    /// <summary>
    /// Makes the clip's pictures under <paramref name="screen"/>, once, before the first frame; false
    /// with the reason in <paramref name="problem"/> when the clip cannot play.
    /// </summary>
    bool Open(GameObject screen, out string problem);

    /// <summary>Poses the pictures for <paramref name="time"/> seconds into the clip (0 to <see cref="Length"/>).</summary>
    void ShowFrame(double time);
}
