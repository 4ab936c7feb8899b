namespace ZanBricks.Engine.Core;

/// <summary>Makes a game current on this thread until disposed, then restores the previous one.</summary>
public readonly struct RuntimeScope : IDisposable
{
    private readonly GameRuntime? previous;

    internal RuntimeScope(GameRuntime? previous)
    {
        this.previous = previous;
    }

    public void Dispose() => GameRuntime.SetCurrent(previous);
}
