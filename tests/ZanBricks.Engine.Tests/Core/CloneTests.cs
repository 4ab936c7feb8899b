/*
 * Checks what instantiating a game object or component copies, what it redirects and what it
 * leaves alone. Each test builds a template in its own headless game, clones it, and compares the
 * two sides. The nested Item component offers the kinds of members that matter: a plain value,
 * references to components and objects, an array, lists, and a hook that runs on cloning.
 */
using System.Numerics;
using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.Tests.Core;

public class CloneTests
{
    [Fact]
    public void A_copy_has_the_same_tree_settings_and_component_values()
    {
        using var game = new TestGame();
        var template = game.Create("Item");
        template.Tag = "Brick";
        template.Layer = 8;
        template.Transform.LocalPosition = new Vector3(1, 2, 3);
        var label = game.Create("Label", template);
        // An inactive child shows that the active flag is copied as well, and not reset to its
        // default.
        label.SetActive(false);
        var item = template.AddComponent<Item>();
        item.Count = 7;

        var copy = GameObject.Instantiate(template);

        Assert.NotSame(template, copy);
        Assert.Equal(("Item", "Brick", 8), (copy.Name, copy.Tag, copy.Layer));
        Assert.Equal(new Vector3(1, 2, 3), copy.Transform.LocalPosition);
        var copiedLabel = Assert.Single(copy.Children);
        Assert.Equal("Label", copiedLabel.Name);
        Assert.False(copiedLabel.ActiveSelf);
        var copiedItem = copy.GetComponent<Item>()!;
        Assert.NotSame(item, copiedItem);
        Assert.Equal(7, copiedItem.Count);
        Assert.Same(copy, copiedItem.GameObject);
        // Only the template and its copy are roots; the copied label hangs under the copy.
        Assert.Equal(2, game.Runtime.Scenes.ActiveScene.RootObjects.Count);
    }

    [Fact]
    public void References_inside_the_tree_point_at_the_copy_and_references_outside_stay()
    {
        using var game = new TestGame();
        var outside = game.Create("Outside").AddComponent<Item>();
        var template = game.Create("Item");
        var icon = game.Create("Icon", template).AddComponent<Item>();
        var item = template.AddComponent<Item>();
        item.Icon = icon;
        item.Target = outside;
        // One array mixes an object inside the tree with one outside, so redirection has to be
        // decided per element.
        item.Parts = [icon.GameObject, outside.GameObject];
        item.Transforms.Add(icon.Transform);

        // Passing a component clones the whole object it sits on and returns the matching
        // component of the copy.
        var copy = GameObject.Instantiate(item);

        var copiedIcon = copy.GameObject.GetChild(0).GetComponent<Item>();
        Assert.Same(copiedIcon, copy.Icon);
        Assert.Same(outside, copy.Target);
        Assert.Equal([copiedIcon!.GameObject, outside.GameObject], copy.Parts);
        // The list has no setter, yet the copy must own a separate one whose entry is redirected
        // to the copied icon.
        Assert.NotSame(item.Transforms, copy.Transforms);
        Assert.Same(copiedIcon.Transform, Assert.Single(copy.Transforms));
        // Redirecting the copy's references must leave the template's own untouched.
        Assert.Same(icon, item.Icon);
    }

    [Fact]
    public void The_copy_wakes_as_a_new_component_and_its_hook_can_give_it_its_own_state()
    {
        using var game = new TestGame();
        var template = game.Create("Item");
        var item = template.AddComponent<Item>();
        item.Notes.Add("template");
        // The template wakes and starts here, and its events are cleared, so the events checked at
        // the end come from the copy alone.
        game.Host.RunFrames(1);
        game.ClearEvents();

        var copy = GameObject.Instantiate(item, game.Create("Parent"));
        copy.Notes.Add("copy");
        game.Host.RunFrames(1);

        Assert.Equal(["template"], item.Notes);
        // The copy begins with the template's entry and adds its own, while the template's list
        // does not grow.
        Assert.Equal(["template", "copy"], copy.Notes);
        Assert.Equal(["Item.Awake", "Item.Start"], game.Events);
        Assert.Equal("Parent", copy.GameObject.Parent!.Name);
    }

    private sealed class Item : Component
    {
        public int Count { get; set; }

        public Item? Icon { get; set; }

        public Item? Target { get; set; }

        public GameObject[] Parts { get; set; } = [];

        public List<Transform> Transforms { get; } = [];

        public List<string> Notes { get; private set; } = [];

        protected override void Awake() => Log.Info($"{Name}.Awake");

        protected override void Start() => Log.Info($"{Name}.Start");

        /// <summary>
        /// Builds a new list from the current entries, so later additions on one side do not reach
        /// the other. The private setter on Notes exists for this replacement.
        /// </summary>
        protected override void OnCloned(CloneMap map) => Notes = [.. Notes];
    }
}
