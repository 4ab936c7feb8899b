using System.Numerics;

namespace ZanBricks.Engine.World;

/// <summary>Where a trail's object was, and when (game time).</summary>
internal readonly record struct TrailPoint(Vector2 Position, double Time);
