/*
 * Checks the short-lived effects that answer taps and broken bricks: hit marks, rising labels,
 * bursts and diamonds that fly to the counter. OneBrick prepares a field without balls and Tap
 * clicks on it, or a test calls the play object's Show methods directly. Marks, labels and bursts
 * live under effectRoot, diamond flights under flightLayer, and each goes back to its pool when
 * its time is up. The tests therefore depend on how much game time passes between an effect's
 * start and the check.
 */
using System.Numerics;
using ZanBricks.Engine.Drawing;
using ZanBricks.Playfield;
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Shell;

namespace ZanBricks.Tests.Playfield;

public sealed class FieldFeedbackTests
{
    /// <summary>A drawing field with one brick of <paramref name="hp"/> points, and where it shows on the screen.</summary>
    private static (FieldGame Game, BrickZan Brick, Vector2 At, HeadlessRenderer Drawn) OneBrick(int hp, bool diamond = false)
    {
        // The game is returned running and belongs to the caller, who must dispose it.
        var renderer = new HeadlessRenderer();
        var game = new FieldGame(new TestGameOptions { FrameDelta = 0.05f, Renderer = renderer });
        var play = game.Play;
        // Balls would hit the brick too and add effects of their own, so that a test could no
        // longer count on a single one.
        game.TakeBallsOff();
        play.ClearCurLevel();
        play.CreateBrickZan(BrickType.One, 100);
        // The second brick stays standing, so breaking the first does not clear the level, which
        // would pay the level reward and lay the next layout.
        play.CreateBrickZan(BrickType.One, 0);
        var brick = play.bricksList[0];
        // Overrides the hit points, place and diamond flag the brick got when it was created, so
        // neither the level nor the diamond cadence matters.
        brick.UpdateBrick(hp, BrickType.One, new Vector3(play.oneBrickSize, 0f), diamond);
        brick.SetBrickColor(Palette.Bricks.Orange);
        var at = Engine.World.Camera.Main!.ToScreen(new Vector2(brick.Transform.Position.X, brick.Transform.Position.Y));
        return (game, brick, at, renderer);
    }

    private static void Tap(FieldGame game, Vector2 at)
    {
        // Press and release both come before the one frame that handles them, so a tap costs a
        // single frame of game time.
        game.Input.PressPointer(at);
        game.Input.ReleasePointer();
        game.Host.RunFrames(1);
    }

    [Fact]
    public void A_tap_marks_where_it_landed_and_its_damage_rises_from_the_brick_until_both_go_back_to_their_pools()
    {
        var (game, brick, at, _) = OneBrick(hp: 9);
        using var _ = game;
        var pool = game.Pool;

        // The tap is off the brick's centre but still on the brick, which tells a mark placed at
        // the pointer from one placed at the brick.
        Tap(game, at + new Vector2(12f, -8f));

        var mark = Assert.Single(game.Play.effectRoot!.GetComponentsInChildren<HitMark>());
        var markAt = Engine.World.Camera.Main!.ToScreen(new Vector2(mark.Transform.Position.X, mark.Transform.Position.Y));
        Assert.Equal(at + new Vector2(12f, -8f), markAt);
        var label = Assert.Single(game.Play.effectRoot!.GetComponentsInChildren<FloatingLabel>());
        Assert.Equal("-" + new BigAmount(1), label.label!.Text);
        var startY = label.Transform.Position.Y;
        Assert.True(startY > brick.Transform.Position.Y, "the damage starts over the brick");

        game.Host.RunFor(FloatingLabel.Seconds / 2);
        Assert.True(label.Transform.Position.Y > startY, "the damage rises");
        // With the half already run this makes one and a half label lifetimes, so the mark and the
        // label must both have ended.
        game.Host.RunFor(FloatingLabel.Seconds);
        Assert.Empty(game.Play.effectRoot!.GetComponentsInChildren<FieldEffect>());
        // The very objects seen on the field must be in the pool lists; an empty field alone would
        // also fit effects that were simply dropped.
        Assert.Contains(mark, pool.hitMarkList);
        Assert.Contains(label, pool.floatingLabelList);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_broken_brick_bursts_in_its_colour_shows_what_it_paid_and_a_diamond_brick_sends_its_diamond_to_the_counter(bool diamond)
    {
        var (game, brick, at, drawn) = OneBrick(hp: 1, diamond);
        using var _ = game;
        // Worked out before the tap, while the brick still stands: boost factor times full hit
        // points times one plus the card bonus.
        var paid = game.Data.boostsBrickCashMulti * brick.brickHp * (1 + game.Data.cardAddData.brickCash);

        Tap(game, at);

        Assert.False(brick.IsShow);
        // Single also proves that the breaking tap shows only the payout and no damage number
        // beside it.
        var label = Assert.Single(game.Play.effectRoot!.GetComponentsInChildren<FloatingLabel>());
        Assert.Equal("+" + paid, label.label!.Text);
        Assert.Equal(Palette.Coin, label.label.Color with { A = 1f });
        Assert.Single(game.Play.effectRoot!.GetComponentsInChildren<BrickBurst>());
        game.Host.RunFrames(1);
        // The brick's own body is drawn as a rounded rectangle, so a plain rectangle in its orange
        // can be told apart from it. Alpha is set to 1 on both sides of the comparison, so fading
        // does not matter.
        Assert.Contains(drawn.Calls, c => c.Kind == DrawKind.Rectangle && c.Color with { A = 1f } == Palette.Bricks.Orange);

        var flights = game.Play.flightLayer!.GameObject.GetComponentsInChildren<DiamondFlight>();
        if (!diamond)
        {
            Assert.Empty(flights);
            return;
        }

        var flight = Assert.Single(flights);
        var counter = ZanUIManager.Instance.mainPanel!.diamondIcon!.ScreenRect;
        Assert.False(counter.Contains(flight.rect!.ScreenRect.Center), "the diamond starts at the brick");
        // Stops just short of the full flight time, because a finished flight goes back to its
        // pool and could no longer be measured over the counter.
        game.Host.RunFor(DiamondFlight.Seconds * 0.98);
        Assert.True(counter.Contains(flight.rect.ScreenRect.Center), "the diamond lands on the counter");
        // Carries the flight past its end, so that it is recycled.
        game.Host.RunFor(0.2);
        Assert.Contains(flight, game.Pool.diamondFlightList);
    }

    [Fact]
    public void Effects_are_reused_from_their_pools_and_none_are_made_for_a_spot_off_the_screen()
    {
        var (game, brick, at, _) = OneBrick(hp: 1000);
        using var _ = game;
        for (var i = 0; i < 3; i++)
        {
            Tap(game, at);
            // A second is enough for both effects to end, so the next tap finds them in the pool.
            // Without the wait each tap would overlap the last and more would be made.
            game.Host.RunFor(1);
        }

        var made = game.Pool.CreatedEffects;
        // One hit mark and one label serve all three taps.
        Assert.Equal(2, made);
        Tap(game, at);
        Assert.Equal(made, game.Pool.CreatedEffects);

        // Lets the fourth tap's effects end first, so anything found below can only come from the
        // off-screen calls.
        game.Host.RunFor(1);
        game.Play.ShowHitMark(new Vector3(0f, 1000f, 0f));
        brick.Transform.Position = new Vector3(0f, -1000f, 0f);
        game.Play.ShowBreak(brick, new BigAmount(5));
        game.Play.ShowTapDamage(brick, new BigAmount(1));
        Assert.Empty(game.Play.effectRoot!.GetComponentsInChildren<FieldEffect>());
        Assert.Equal(made, game.Pool.CreatedEffects);
    }

    [Fact]
    public void Taps_breaks_and_diamond_flights_allocate_nothing_once_their_pools_are_warm()
    {
        var (game, brick, _, _) = OneBrick(hp: 5, diamond: true);
        using var __ = game;
        var play = game.Play;

        // A still field: no ball (the fixture took them off), no timer of the game's own; only the effects move.
        play.CancelInvoke();
        ZanGameManager.Instance.CancelInvoke();
        ZanUIManager.Instance.mainPanel!.CancelInvoke();
        var at = brick.Transform.Position;
        var coins = new BigAmount(123);

        // Frame by frame, each with a tap's mark and damage and every third with a diamond brick's
        // break when asked, so that a pooled label shows a different text from one use to the next.
        void Frames(int count, bool effects)
        {
            // With 40 frames and effects on, this makes 40 marks, 40 damage labels and 14 breaks
            // (i = 0, 3, up to 39).
            for (var i = 0; i < count; i++)
            {
                if (effects)
                {
                    play.ShowHitMark(at);
                    play.ShowTapDamage(brick, new BigAmount(1));
                    if (i % 3 == 0)
                    {
                        play.ShowBreak(brick, coins);
                    }
                }

                game.Host.RunFrames(1);
            }
        }

        long Allocated(bool effects)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Frames(40, effects);
            // The quiet frames, two seconds of game time, let the effects finish and return to the
            // pools inside the same measurement. Both kinds of run last 80 frames, so they can be
            // compared.
            Frames(40, false);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Warm: the pools grow to what a busy second needs, the few texts are made once.
        Allocated(effects: true);

        // The same frames of the still field are the yardstick: the effects add nothing to them. The
        // runtime itself may allocate now and then on this thread (compiling a method again, say), so
        // each side keeps its least of a few rounds.
        var idle = long.MaxValue;
        // Both start at the largest value so that the first round always replaces them. Idle and
        // busy runs alternate, so neither kind gets all the early rounds.
        var busy = long.MaxValue;
        for (var round = 0; round < 5; round++)
        {
            idle = Math.Min(idle, Allocated(effects: false));
            busy = Math.Min(busy, Allocated(effects: true));
        }

        Assert.Equal(idle, busy);
    }
}
