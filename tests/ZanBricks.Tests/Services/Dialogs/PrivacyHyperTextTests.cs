/*
 * Tests the text component that colours phrases and makes them tappable. Phrases are registered
 * with OnClick first, and SetContent then writes the coloured text and creates a link for each
 * phrase it finds. Make builds the component by hand on a canvas, so every test needs a current
 * TestGame before calling it.
 */
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI;
using ZanBricks.Services.Dialogs;

namespace ZanBricks.Tests.Services.Dialogs;

public class PrivacyHyperTextTests
{
    /// <summary>
    /// Text and links sit on the same object as the component and are assigned here, since no scene
    /// does it.
    /// </summary>
    private static PrivacyHyperText Make()
    {
        var canvas = Canvas.Create();
        var rect = RectTransform.Create("Text", canvas.RectTransform, new System.Numerics.Vector2(600, 200));
        var hyper = rect.GameObject.AddComponent<PrivacyHyperText>();
        hyper.text = rect.GameObject.AddComponent<Text>();
        hyper.links = rect.GameObject.AddComponent<TextLinks>();
        return hyper;
    }

    [Theory]
    [InlineData("", true)]
    [InlineData(null, true)]
    [InlineData("《隐私政策》", false)]
    public void An_empty_phrase_or_a_missing_callback_registers_nothing(string? phrase, bool withCallback)
    {
        using var game = new TestGame(new TestGameOptions { MakeCurrent = true });
        var hyper = Make();

        hyper.OnClick(phrase, Color.Red, withCallback ? _ => { } : null);

        Assert.Empty(hyper.entries);
    }

    [Fact]
    public void Each_phrase_is_coloured_and_linked_at_its_first_place_only()
    {
        using var game = new TestGame(new TestGameOptions { MakeCurrent = true });
        var hyper = Make();
        hyper.OnClick("《隐私政策》", Color.FromHex("#2F7BFF"), _ => { });
        // This phrase does not occur in the text, so it must add neither colour nor link.
        hyper.OnClick("《儿童隐私》", Color.Red, _ => { });

        hyper.SetContent("读《隐私政策》，再读一遍《隐私政策》");

        // The six-digit colour is written with its alpha, so 2F7BFF becomes 2F7BFFFF.
        Assert.Equal("读<color=#2F7BFFFF>《隐私政策》</color>，再读一遍《隐私政策》", hyper.text!.Content);
        var link = Assert.Single(hyper.links!.Links);
        // Positions count the shown characters without the colour tags: one character stands
        // before the phrase, and the phrase has six with its brackets.
        Assert.Equal((1, 6), (link.Start, link.Length));
    }

    [Fact]
    public void A_tap_passes_the_phrase_to_its_callback()
    {
        using var game = new TestGame(new TestGameOptions { MakeCurrent = true });
        var hyper = Make();
        var tapped = new List<string>();
        hyper.OnClick("《用户协议》", tapped.Add);
        hyper.SetContent("同意《用户协议》");

        hyper.links!.Links[0].OnClick();

        Assert.Equal(["《用户协议》"], tapped);
    }

    [Fact]
    public void Removing_the_listeners_leaves_the_plain_text_and_no_phrase()
    {
        using var game = new TestGame(new TestGameOptions { MakeCurrent = true });
        var hyper = Make();
        hyper.OnClick("《用户协议》", _ => { });
        hyper.SetContent("同意《用户协议》");

        hyper.RemoveListeners();

        Assert.Empty(hyper.entries);
        Assert.Empty(hyper.links!.Links);
        // The text is written again without colour tags, not just stripped of its links.
        Assert.Equal("同意《用户协议》", hyper.text!.Content);
    }
}
