using System.Numerics;

namespace ZanBricks.Benchmarks;

/// <summary>
/// The shapes of a benchmark field, in world units: a closed portrait field of 10 × 19 units, a grid of
/// 150 bricks in its upper part, and balls spread over the free lower part, all at one speed in random
/// directions. Both the engine's world and the bare library's world are built from it.
/// </summary>
internal sealed class PlayfieldLayout
{
    public const float Width = 10f;
    public const float Height = 19f;
    public const float WallThickness = 0.2f;
    public const float BallRadius = 0.12f;
    public const float BallSpeed = 15f;
    public const int BrickColumns = 10;
    public const int BrickRows = 15;

    public PlayfieldLayout(int ballCount, int seed = 5)
    {
        var random = new Random(seed);
        var cell = new Vector2(Width / BrickColumns, 0.55f);
        for (var row = 0; row < BrickRows; row++)
        {
            for (var column = 0; column < BrickColumns; column++)
            {
                var centre = new Vector2(
                    (-Width / 2) + ((column + 0.5f) * cell.X),
                    (Height / 2) - 1f - ((row + 0.5f) * cell.Y));
                Bricks.Add((centre, cell - new Vector2(0.05f)));
            }
        }

        var freeTop = (Height / 2) - 1f - (BrickRows * cell.Y) - BallRadius;
        for (var i = 0; i < ballCount; i++)
        {
            var position = new Vector2(
                (float)((random.NextDouble() - 0.5) * (Width - (4 * BallRadius))),
                (float)((-Height / 2) + BallRadius + (random.NextDouble() * (freeTop + (Height / 2) - (2 * BallRadius)))));
            var angle = random.NextDouble() * Math.PI * 2;
            Balls.Add((position, new Vector2((float)Math.Cos(angle), (float)Math.Sin(angle)) * BallSpeed));
        }
    }

    /// <summary>Centre and size of each wall.</summary>
    public IEnumerable<(Vector2 Centre, Vector2 Size)> Walls =>
    [
        (new Vector2(-(Width + WallThickness) / 2, 0), new Vector2(WallThickness, Height + (2 * WallThickness))),
        (new Vector2((Width + WallThickness) / 2, 0), new Vector2(WallThickness, Height + (2 * WallThickness))),
        (new Vector2(0, -(Height + WallThickness) / 2), new Vector2(Width, WallThickness)),
        (new Vector2(0, (Height + WallThickness) / 2), new Vector2(Width, WallThickness)),
    ];

    public List<(Vector2 Centre, Vector2 Size)> Bricks { get; } = [];

    public List<(Vector2 Position, Vector2 Velocity)> Balls { get; } = [];
}
