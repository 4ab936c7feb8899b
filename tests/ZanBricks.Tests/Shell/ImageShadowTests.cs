/*
 * Checks the shadow that `UGuiImageShadow` makes for an image. The shadow is a separate object
 * beside the image rather than a child, so the component has to copy position and scale to it and
 * remove it when the image is destroyed. The test follows that life in order: creation in the
 * first frame, following a move, then destruction.
 */
using System.Numerics;
using ZanBricks.Engine.UI;
using ZanBricks.Screens;
using ZanBricks.Shell;

namespace ZanBricks.Tests.Shell;

public sealed class ImageShadowTests
{
    [Fact]
    public void The_shadow_sits_behind_its_siblings_follows_the_image_and_goes_with_it()
    {
        using var game = new TestGame(frameDelta: 0.1f);
        UGuiImageShadow shadow;
        RectTransform card;
        using (game.Runtime.MakeCurrent())
        {
            var canvas = Canvas.Create("Canvas");
            // An earlier sibling that holds index 0, so the shadow has to be moved behind it to
            // pass.
            UiKit.Centered("Before", canvas.GameObject, Vector2.Zero, new Vector2(10f, 10f));
            card = UiKit.Centered("Card", canvas.GameObject, new Vector2(20f, 30f), new Vector2(400f, 200f));
            UiKit.Fill(card, Palette.Kit.Card, 24f);
            shadow = card.GameObject.AddComponent<UGuiImageShadow>();
            shadow.offset = new Vector3(0f, -12f, 0f);
        }

        game.Host.RunFrames(1);

        var copy = shadow.shadowImage!;
        Assert.Equal("Card_shadow", copy.Name);
        Assert.Equal(0, copy.GameObject.SiblingIndex);
        Assert.Equal(shadow.shadowColor, copy.Color);
        Assert.Equal(24f, copy.CornerRadius);
        // The card's (20, 30) plus the offset (0, -12) gives (20, 18).
        Assert.Equal(new Vector3(20f, 18f, 0f), copy.Transform.LocalPosition);

        card.Transform.LocalPosition = new Vector3(-50f, 0f, 0f);
        card.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        game.Host.RunFrames(1);
        // The offset is not scaled with the card: at scale 2 the shadow still sits 12 below it,
        // not 24.
        Assert.Equal(new Vector3(-50f, -12f, 0f), copy.Transform.LocalPosition);
        Assert.Equal(new Vector3(2f, 2f, 1f), copy.Transform.LocalScale);

        using (game.Runtime.MakeCurrent())
        {
            card.GameObject.Destroy();
        }

        // Destroying the card does not take a sibling along by itself; the shadow must be gone
        // within these two frames.
        game.Host.RunFrames(2);
        Assert.True(copy.GameObject.IsDestroyed);
        Assert.Contains(game.Events, line => line == "Script was destroyed");
    }
}
