using System.Globalization;
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Physics;
using ZanBricks.Shell;

namespace ZanBricks.Playfield;

/// <summary>
/// Small round bumps along the four walls, one every seven ball widths, so a ball running exactly
/// along a wall or bouncing at a right angle is knocked off its line.
/// </summary>
public sealed class BallOffsetPosManager : Component
{
    public CircleCollider2D? template;
    public GameObject? topLeftBoundary;
    public GameObject? bottomRightBoundary;

    public readonly List<CircleCollider2D> bumps = [];

    public void InitOffsetObject(float cRadius, float screenHeight, float screenWidth)
    {
        if (template is null || topLeftBoundary is null || bottomRightBoundary is null)
        {
            return;
        }

        template.Radius = cRadius;
        var nx = (int)(screenWidth / (2 * cRadius));
        var ny = (int)(screenHeight / (2 * cRadius));
        Log.Info(string.Format(CultureInfo.InvariantCulture, "countX:{0} countY{1}", nx, ny));
        for (var i = 0; i < nx; i += 7)
        {
            Place(topLeftBoundary, new Vector3(i * 2 * cRadius, 0f, 0f));
            Place(bottomRightBoundary, new Vector3(-i * 2 * cRadius, 0f, 0f));
        }

        for (var i = 0; i < ny; i += 7)
        {
            Place(bottomRightBoundary, new Vector3(0f, (0.5f * cRadius) + (i * 2 * cRadius), 0f));
            Place(topLeftBoundary, new Vector3(0f, (0.5f * cRadius) - (i * 2 * cRadius), 0f));
        }
    }

    private void Place(GameObject parent, Vector3 local)
    {
        var bump = Util.CreateItem(template!, parent);
        bump.Transform.LocalPosition = local;
        bumps.Add(bump);
    }
}
