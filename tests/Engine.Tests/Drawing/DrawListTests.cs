/*
 * Checks the order in which WorldRenderer lists sprites for drawing, and that a sorting layer name
 * it does not know is refused. DrawOrder steps one frame and reads the names from the current
 * renderer's draw list, so the scene must be complete before it is called.
 */
using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Hosts;
using Engine.Mathematics;

namespace Engine.Tests.Drawing;

public sealed class DrawListTests
{
    private static string[] DrawOrder(HeadlessHost host)
    {
        host.Step();
        var list = WorldRenderer.Current.DrawList;
        return Enumerable.Range(0, list.Count).Select(i => list[i].name).ToArray();
    }

    [Fact]
    public void Renderers_draw_back_to_front_by_layer_then_order_then_hierarchy()
    {
        using var host = new HeadlessHost();
        WorldScene.AddCamera();
        var colour = new Color32(255, 255, 255);
        var root = new GameObject("root").transform;
        // The orders work against the layers on purpose: −10 here and −100 for "ui" would put both
        // first if order outranked layer.
        WorldScene.AddSprite("effect", Vector3.Zero, colour, "Effect", -10);
        WorldScene.AddSprite("item", Vector3.Zero, colour, "Item");
        WorldScene.AddSprite("child-late", Vector3.Zero, colour, parent: root);
        WorldScene.AddSprite("default-high", Vector3.Zero, colour, order: 3);
        WorldScene.AddSprite("ui", Vector3.Zero, colour, "UI", -100);
        // Made after "child-late" but moved to be the first sibling, so it shows that ties go by
        // place in the hierarchy, not by time of creation.
        var early = WorldScene.AddSprite("child-early", Vector3.Zero, colour, parent: root);
        early.transform.SetAsFirstSibling();
        // Neither this inactive object nor the disabled renderer below may appear in the list.
        WorldScene.AddSprite("hidden", Vector3.Zero, colour).gameObject.SetActive(false);
        WorldScene.AddSprite("disabled", Vector3.Zero, colour).enabled = false;

        Assert.Equal(["child-early", "child-late", "default-high", "item", "effect", "ui"], DrawOrder(host));
    }

    [Fact]
    public void An_unknown_sorting_layer_is_logged_and_the_renderer_keeps_its_layer()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture("Sorting layer");
        var renderer = new GameObject("tool").AddComponent<SpriteRenderer>();
        renderer.sortingLayerName = "Item";

        // The capture is already running, and "Item" was set first, so a fall back to the default
        // layer would be seen.
        renderer.sortingLayerName = "Front";

        Assert.Equal("Item", renderer.sortingLayerName);
        Assert.Contains(log.Lines, l => l.Contains("'Front'") && l.Contains("'tool'"));
    }
}
