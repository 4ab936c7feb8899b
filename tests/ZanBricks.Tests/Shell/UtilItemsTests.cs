/*
 * Checks how Util.CreateItem turns a template into a live UI item. Each test starts a ShellUiGame,
 * builds a panel as template and clones it under a parent or as a scene root. The template may be
 * inactive, as list row templates are here, yet the copy must come out active and placed for its
 * parent while the template keeps its state.
 */
using System.Numerics;
using ZanBricks.Engine.UI;
using ZanBricks.Shell;

namespace ZanBricks.Tests.Shell;

public sealed class UtilItemsTests
{
    [Fact]
    public void An_item_is_a_fresh_active_copy_at_the_origin_of_its_parent()
    {
        using var game = new ShellUiGame();
        var list = game.Panel("List", new Vector2(600, 600));
        var template = game.Panel("Row", new Vector2(500, 100), new Vector2(30, -40));
        // Scale 2 and the offset (30, -40) differ from the values expected on the copy, so the
        // later checks prove a reset, while the size must be carried over.
        template.Transform.LocalScale = new Vector3(2f);
        var label = RectTransform.Create("Label", template.GameObject).GameObject.AddComponent<Text>();
        label.Content = "template";
        // Switched off last, so the copy can only be active if CreateItem activates it.
        template.GameObject.SetActive(false);

        var item = Util.CreateItem(template, list.GameObject);

        Assert.NotSame(template, item);
        Assert.Same(list.GameObject, item.GameObject.Parent);
        Assert.True(item.GameObject.ActiveInHierarchy);
        Assert.Equal(Vector2.Zero, item.AnchoredPosition);
        Assert.Equal(Vector3.One, item.Transform.LocalScale);
        Assert.Equal(new Vector2(500, 100), item.SizeDelta);
        Assert.False(template.GameObject.ActiveSelf);

        // The copy has its own label: changing it leaves the template's alone.
        var copiedLabel = item.GameObject.GetComponentInChildren<Text>()!;
        copiedLabel.Content = "row 1";
        Assert.Equal("template", label.Content);
    }

    [Fact]
    public void Without_a_parent_the_item_is_a_root_of_the_loaded_scene()
    {
        using var game = new ShellUiGame();
        var template = game.Panel("Tip", new Vector2(100, 100));

        var item = Util.CreateItem(template.GameObject, null);

        // With no parent given, the copy must still belong to a scene, here the active one of the
        // running game.
        Assert.Null(item.Parent);
        Assert.Same(game.Runtime.Scenes.ActiveScene, item.Scene);
    }

    [Fact]
    public void Items_made_one_after_another_take_their_places_in_a_list()
    {
        using var game = new ShellUiGame();
        var list = game.Panel("List", new Vector2(600, 1000));
        list.GameObject.AddComponent<Engine.UI.Layout.VerticalLayoutGroup>().Spacing = 10;
        var template = game.Panel("Row", new Vector2(500, 100));
        template.GameObject.SetActive(false);

        // ToList makes the three copies at once; a lazy query would create them during the
        // assertion, after the layout pass.
        var rows = Enumerable.Range(0, 3).Select(_ => Util.CreateItem(template, list.GameObject)).ToList();
        // Positions are assigned by the layout pass, so it has to run before ScreenRect is read.
        game.Canvas.ForceUpdateLayout();

        // Tops lie 110 apart, the row height of 100 plus the spacing of 10. The inactive template
        // has no parent and takes up no place.
        Assert.Equal([460f, 570f, 680f], rows.Select(r => r.ScreenRect.Top));
    }
}
