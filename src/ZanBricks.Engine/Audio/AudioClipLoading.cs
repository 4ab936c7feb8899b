using System.Runtime.CompilerServices;
using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.Audio;

/// <summary>Sound clips from the game's resources, by path without extension ("Sound/Button1").</summary>
public static class AudioClipLoading
{
    /// <summary>The file types a clip may be stored as, in the order they are looked for.</summary>
    public static readonly IReadOnlyList<string> Extensions = [".wav"];

    private static readonly ConditionalWeakTable<GameRuntime, Dictionary<string, AudioClip?>> Loaded = [];

    /// <summary>
    /// The clip at <paramref name="path"/> under the resources, read once per game and then
    /// remembered. A path with no file gives null quietly; a file that is not a readable WAV gives
    /// null and one error line.
    /// </summary>
    public static AudioClip? LoadAudioClip(this GameRuntime runtime, string path)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(path);
        var clips = Loaded.GetOrCreateValue(runtime);
        if (!clips.TryGetValue(path, out var clip))
        {
            clip = Read(runtime, path);
            clips[path] = clip;
        }

        return clip;
    }

    private static AudioClip? Read(GameRuntime runtime, string path)
    {
        var file = runtime.Resources.FindFile(path, Extensions);
        if (file is null)
        {
            return null;
        }

        var clip = AudioClip.FromWavFile(Path.GetFileNameWithoutExtension(file), file, out var error);
        if (clip is null)
        {
            runtime.Log.Failure($"Sound \"{path}\" cannot be played: {error} ({file}).");
        }

        return clip;
    }
}
