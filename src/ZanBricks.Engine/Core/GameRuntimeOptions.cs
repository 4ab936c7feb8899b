using System.Numerics;
using ZanBricks.Engine.Audio;
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Input;
using ZanBricks.Engine.Resources;
using ZanBricks.Engine.Storage;

namespace ZanBricks.Engine.Core;

/// <summary>What a host hands a new <see cref="GameRuntime"/>. Everything but the wall clock has a default fit for tests.</summary>
public sealed class GameRuntimeOptions
{
    /// <summary>Local date and time, Unix milliseconds and local ticks come from here only.</summary>
    public required TimeProvider WallClock { get; init; }

    public int RandomSeed { get; init; }

    public IKeyValueStore Prefs { get; init; } = new MemoryKeyValueStore();

    public ResourceLoader Resources { get; init; } = ResourceLoader.Packaged();

    public GameLog Log { get; init; } = new();

    public IInput Input { get; init; } = new ScriptedInput();

    public IAudioDevice Audio { get; init; } = new SilentAudioDevice();

    /// <summary>Where the save, the log and screenshots go; empty means the working folder.</summary>
    public string DataFolder { get; init; } = "";

    /// <summary>The virtual screen in pixels; the host scales it into its window.</summary>
    public Vector2 ScreenSize { get; init; } = new(1080, 1920);
}
