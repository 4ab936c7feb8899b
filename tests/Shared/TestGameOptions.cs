using System.Numerics;
using ZanBricks.Engine.Audio;
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Input;
using ZanBricks.Engine.Storage;

namespace ZanBricks.Testing;

/// <summary>How a <see cref="TestGame"/> is set up; every value has a default fit for most tests.</summary>
internal sealed record TestGameOptions
{
    /// <summary>Game seconds per frame; quarter-second frames make times add up exactly.</summary>
    public float FrameDelta { get; init; } = 0.25f;

    /// <summary>The save; a fresh in-memory store when null.</summary>
    public IKeyValueStore? Prefs { get; init; }

    /// <summary>The folder resources load from; the packaged resources when null.</summary>
    public string? ResourcesFolder { get; init; }

    public int RandomSeed { get; init; }

    /// <summary>An input laid over the game's scripted one (the auto-player's, say); the scripted one itself when null.</summary>
    public Func<ScriptedInput, IInput>? InputOver { get; init; }

    /// <summary>The sound device; silent when null.</summary>
    public IAudioDevice? Audio { get; init; }

    /// <summary>The log; a fresh one when null.</summary>
    public GameLog? Log { get; init; }

    /// <summary>Draws every frame when given.</summary>
    public IRenderer? Renderer { get; init; }

    /// <summary>The virtual screen in pixels; the engine's portrait default when null.</summary>
    public Vector2? ScreenSize { get; init; }

    /// <summary>The first instant the wall clock shows; it then moves with game time.</summary>
    public DateTimeOffset Start { get; init; } = TestGame.Start;

    /// <summary>The zone local dates are reckoned in; UTC when null.</summary>
    public TimeZoneInfo? TimeZone { get; init; }

    /// <summary>Give the game a data folder of its own (for saves, logs, screenshots), removed with the game.</summary>
    public bool TempDataFolder { get; init; }

    /// <summary>Keep the game current on the building thread until it is disposed.</summary>
    public bool MakeCurrent { get; init; }
}
