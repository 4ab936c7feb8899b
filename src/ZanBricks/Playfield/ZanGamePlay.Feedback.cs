using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Engine.World;
using ZanBricks.Progress;
using ZanBricks.Shell;

namespace ZanBricks.Playfield;

public sealed partial class ZanGamePlay
{
    /// <summary>World units over a brick's top edge where the damage of a tap starts to rise, clear of the brick's own label.</summary>
    public const float NumberLift = 0.05f;

    /// <summary>Where the field's effects live while they run.</summary>
    public GameObject? effectRoot;

    /// <summary>The interface layer that diamond flights cross; without one no flight is shown.</summary>
    public RectTransform? flightLayer;

    /// <summary>Where diamond flights land: the diamond counter's picture.</summary>
    public RectTransform? diamondTarget;

    /// <summary>The texts the bricks' labels are sized for.</summary>
    public readonly BrickLabels brickLabels = new();

    private readonly AmountTexts damageTexts = new("-");
    private readonly AmountTexts paidTexts = new("+");
    private int burstTurn;

    /// <summary>A small mark where a tap landed.</summary>
    public void ShowHitMark(Vector3 point)
    {
        if (!OnScreen(point))
        {
            return;
        }

        var mark = ZanPool.Instance.GetHitMark(effectRoot);
        mark.Transform.Position = point;
        mark.Show();
    }

    /// <summary>The damage a tap did, rising from the brick.</summary>
    public void ShowTapDamage(BrickZan brick, BigAmount damage)
    {
        if (damage.ToDouble() > 0)
        {
            var top = ((brick.spriteRenderer?.Size.Y ?? oneBrickSize.Y) / 2f) + NumberLift;
            Rise(brick.Transform.Position + new Vector3(0f, top, 0f), damageTexts.Get(damage), Palette.Feedback.Damage);
        }
    }

    /// <summary>A broken brick: its burst, what it paid rising, and a diamond brick's diamond flying to the counter.</summary>
    public void ShowBreak(BrickZan brick, BigAmount coins)
    {
        var position = brick.Transform.Position;
        if (!OnScreen(position))
        {
            return;
        }

        var burst = ZanPool.Instance.GetBrickBurst(effectRoot);
        burst.Transform.Position = position;
        var body = brick.spriteRenderer;
        burst.Show(body?.Size ?? oneBrickSize, body?.Color ?? Palette.Text, burstTurn);
        burstTurn = (burstTurn + 3) % 16;
        Rise(position, paidTexts.Get(coins), Palette.Coin);
        if (brick.isDiamond)
        {
            FlyDiamond(position);
        }
    }

    private void Rise(Vector3 at, ReadOnlySpan<char> text, Engine.Drawing.Color color)
    {
        if (!OnScreen(at))
        {
            return;
        }

        var label = ZanPool.Instance.GetFloatingLabel(effectRoot);
        label.Transform.Position = at;
        label.Show(text, color);
    }

    private void FlyDiamond(Vector3 position)
    {
        if (flightLayer is null || diamondTarget is null || Camera.Main is not { } camera)
        {
            return;
        }

        var from = flightLayer.ScreenToLocal(camera.ToScreen(new Vector2(position.X, position.Y)));
        var to = flightLayer.ScreenToLocal(diamondTarget.ScreenRect.Center);
        var flight = ZanPool.Instance.GetDiamondFlight(flightLayer.GameObject);
        flight.Show(from, to);
    }

    /// <summary>Whether a world point shows on the screen; effects that would not show are not made at all.</summary>
    private bool OnScreen(Vector3 point)
    {
        if (Camera.Main is not { } camera)
        {
            return false;
        }

        var screen = camera.ToScreen(new Vector2(point.X, point.Y));
        var size = Runtime.ScreenSize;
        return screen.X >= 0f && screen.Y >= 0f && screen.X <= size.X && screen.Y <= size.Y;
    }
}
