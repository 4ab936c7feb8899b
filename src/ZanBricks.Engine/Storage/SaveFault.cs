namespace ZanBricks.Engine.Storage;

/// <summary>Why the save cannot be written just now, in the terms the player is told.</summary>
public enum SaveFault
{
    /// <summary>No space left for the save or its journal.</summary>
    DiskFull,

    /// <summary>The file or its folder refuses writes (permissions, an immutable file, a read-only disk).</summary>
    ReadOnly,

    /// <summary>Anything else: a busy or locked file, an input/output error.</summary>
    Other,
}
