/*
 * Checks searches through entity trees, cloning of templates, the replacement of TemplateRef
 * placeholders and look-ups of resources. Node and Effect build trees outside the scene; Spawn
 * brings them in, and an active placeholder then swaps itself for an instance of its template. The
 * look-ups of TemplateRef do the same for a placeholder that is still inactive. Failures show up
 * as a null result plus an error in the world's log, or as an exception.
 */
using Tovi.Engine;
using Tovi.Engine.Extensions;
using Tovi.Engine.TemplateUtils;

namespace Externals.Tests;

public sealed class HierarchyTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Searches_go_subtree_by_subtree_and_only_the_tag_search_skips_the_inactive()
    {
        Entity root = Node("Root", Node("A", Node("C", Node("X"))), Node("B", Node("X"))).Spawn();
        root.FindChild("A")!.IsActive = false;
        root.Tag = root.FindChild("A/C/X")!.Tag = root.FindChild("B/X")!.Tag = "Tree";

        // The X under A is found although it lies deeper than the one under B and its branch is
        // inactive, because A's subtree is finished first.
        Assert.Equal("Root/A/C/X", root.FindChildRecoursively("X")!.GetPath());
        Assert.Equal("A/C/X", root.FindChildRecoursively("C/X")!.GetPath(root));
        // Root bears the tag too but is not returned: the search starts with its children. A is
        // inactive, so the tagged X below it is passed over.
        Assert.Equal("Root/B/X", root.Transform.SearchThroughChildrenWithTag("Tree", true)!.GetScenePathForObject());
        Assert.Null(root.Transform.SearchThroughChildrenWithTag("Tree", recursively: false));
        Assert.Equal(["Root", "A", "C", "X", "B", "X"], EntityUtils.FindObjectsInScene(_ => true).Select(e => e.Name));
    }

    [Fact]
    public void A_clone_keeps_its_local_values_under_a_parent_and_stays_when_it_lacks_the_component()
    {
        Entity template = Node("Tree");
        template.Transform.LocalPosition = Vector3.Up;
        Transform parent = Entity.Create("Hill").Transform;
        parent.Position = Vector3.Right;

        // Null is returned for the missing component, but the clone has been made by then and
        // remains under the parent.
        Assert.Null(EntityUtils.InstantiateTemplateAndGetComponent<TemplateFX>(template, parent));

        Transform clone = Assert.Single(parent.Children);
        // The template's local (0, 1, 0) under a parent at (1, 0, 0) gives (1, 1, 0). The template
        // name survives even a clone of the clone.
        Assert.Equal(("Tree", new Vector3(1, 1, 0)), (clone.Entity.Clone().GetTemplateName(), clone.Position));
        Assert.Equal(
            ["Couldn't find any components of type \"Tovi.Engine.TemplateFX\" on \"Tree\"!"],
            _world.Messages(LogLevel.Error));
    }

    /// <summary>
    /// In the first case the root's 10 and the slot's 1 give 11. With dontChangeParent the instance
    /// has no parent, so its path is the bare "Slot" and its x is 1.
    /// </summary>
    [Theory]
    [InlineData(false, false, "Root/Slot", 11)]
    [InlineData(true, false, "Slot", 1)]
    [InlineData(false, true, "Root/Slot", 21)]
    public void A_placeholder_hands_its_place_to_the_instance(bool staysRoot, bool keepsPlace, string path, float x)
    {
        Entity slot = Node("Slot");
        slot.Add(
            new TemplateRef { template = Effect(), dontChangeParent = staysRoot, useTemplatePosition = keepsPlace });
        slot.Transform.LocalPosition = Vector3.Right;
        slot.Transform.LocalScale = new Vector3(2);
        Entity root = Node("Root", slot);
        root.Transform.LocalPosition = Vector3.Right * 10;

        root.Spawn();

        Transform instance = Assert.Single(EntityUtils.FindComponentsInScene<TemplateFX>()).Transform;
        // The instance takes over the slot's name but not its scale of 2.
        Assert.Equal((path, x, Vector3.One), (instance.Entity.GetPath(), instance.Position.X, instance.LocalScale));
        Assert.False(slot.IsAlive());
    }

    [Fact]
    public void Look_ups_replace_an_inactive_placeholder_once_and_an_empty_one_is_reported()
    {
        Entity sleeping = Node("Sleeping");
        Entity empty = Node("Empty");
        sleeping.Add(new TemplateRef { template = Effect() });
        // Being inactive keeps this placeholder from replacing itself at Spawn, so the look-up
        // below has to do it.
        sleeping.IsActive = false;
        empty.Add<TemplateRef>();
        Entity root = Node("Root", empty, sleeping).Spawn();

        TemplateFX found = TemplateRef.FindComponentInChildren<TemplateFX>(root)!;

        // The second look-up returns the instance made by the first rather than making another.
        Assert.Same(found.Entity, TemplateRef.FindChild(root, "Sleeping"));
        // The empty placeholder is gone as well, though it had nothing to put in its place.
        Assert.Single(root.Transform.Children);
        Assert.Equal(["Root/Empty : can't create instance!"], _world.Messages(LogLevel.Error));
    }

    [Fact]
    public void Resources_are_found_by_the_first_containing_path_and_only_texts_can_be_read()
    {
        Resources.Register("Props/BigTree", () => Node("BigTree"));
        var locator = new ResourcesTemplateLocator { TemplatePaths = ["Props/BigTree", "Props/Tree"] };

        // "Props/BigTree" contains "Tree" and is listed first, so the exact "Props/Tree" is not
        // reached. Case matters: "tree" gives null and an error.
        Assert.Equal("BigTree", locator.GetTemplate("Tree")!.Name);
        Assert.Null(locator.GetTemplate("tree"));
        Assert.Single(_world.Messages(LogLevel.Error));
        Assert.Equal(
            "Text Asset didn't load properly! Props/BigTree",
            Assert.Throws<FileNotFoundException>(() => new ResourceReader().OpenFile("Props/BigTree")).Message);
    }

    /// <summary>
    /// The template is never spawned itself, so a scene search finds just the instances made from
    /// it.
    /// </summary>
    private static Entity Effect() => Node("Effect").Add<TemplateFX>().Entity;

    private static Entity Node(string name, params Entity[] children)
    {
        var node = new Entity(name);
        // Children are attached in the order given, which the search tests rely on.
        Array.ForEach(children, child => child.Transform.Reparent(node.Transform));
        return node;
    }
}
