/*
 * Tests which 2D collider a pointer, an overlap query or a ray finds. Pointer tests place boxes
 * with sprites, turn a world point into a screen point through the camera, and cast from there, so
 * sorting, transforms, blockers and UI all have their say. Overlap and ray tests query world
 * coordinates directly. A new host and camera are made for each test, and the host is disposed
 * after it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Hosts;
using Engine.Mathematics;
using Engine.Physics2D;
using Engine.Tests.Drawing;
using Engine.Tests.UI;
using Engine.UI;
using Physics = Engine.Physics2D.Physics2D;

namespace Engine.Tests.Physics2D;

public sealed class PickingTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Field initializers run in textual order, so the host exists before the camera is added.
    /// </summary>
    private readonly Camera _camera = WorldScene.AddCamera(size: 10f);

    public void Dispose() => _host.Dispose();

    /// <summary>A 2 × 2 box with a sprite renderer at a position, sorting on a layer and order.</summary>
    private static BoxCollider2D Tool(string name, Vector3 position, string layer = SortingLayer.DefaultName, int order = 0, Transform? parent = null)
    {
        var renderer = WorldScene.AddSprite(name, position, new Color32(200, 200, 200), layer, order, parent);
        var box = renderer.gameObject.AddComponent<BoxCollider2D>();
        box.size = new Vector2(2f, 2f);
        return box;
    }

    /// <summary>
    /// Goes from world to screen and back through the real pointer path, and gives null when
    /// nothing is hit. Z = 0 is only the plane the point is projected from; colliders at other
    /// depths can be picked too.
    /// </summary>
    private string? PickAtWorld(float x, float y)
    {
        var screen = _camera.WorldToScreenPoint(new Vector3(x, y, 0f));
        return Physics.RaycastFromScreen(_camera, new Vector2(screen.X, screen.Y)).collider?.name;
    }

    /// <summary>
    /// The layer decides before the order: Item with 0 beats Default with 5, and Effect with −3
    /// beats Default with 0. Within a layer the higher order wins, and on a full tie the box made
    /// later does.
    /// </summary>
    [Theory]
    [InlineData("Item", 0, "Default", 5, "a")]
    [InlineData("Default", 1, "Default", 0, "a")]
    [InlineData("Default", 0, "Default", 0, "b")]
    [InlineData("Default", 0, "Effect", -3, "b")]
    public void The_pointer_picks_the_collider_whose_sprite_draws_on_top(string layerA, int orderA, string layerB, int orderB, string expected)
    {
        Tool("a", Vector3.Zero, layerA, orderA);
        // This box spans x −0.5 to 1.5 and the first −1 to 1, so the picked point lies inside
        // both.
        Tool("b", new Vector3(0.5f, 0f, 0f), layerB, orderB);

        Assert.Equal(expected, PickAtWorld(0.2f, 0.2f));
    }

    [Fact]
    public void Without_sorting_differences_the_nearer_z_wins_over_hierarchy_order()
    {
        // Made first, so the rule for ties would favour the other box; only its smaller z can make
        // it win.
        Tool("near", new Vector3(0f, 0f, -1f));
        Tool("far", new Vector3(0f, 0f, 2f));

        Assert.Equal("near", PickAtWorld(0f, 0f));
    }

    [Fact]
    public void Disabled_colliders_and_inactive_objects_are_not_hit()
    {
        var top = Tool("top", Vector3.Zero, order: 2);
        var middle = Tool("middle", Vector3.Zero, order: 1);
        Tool("bottom", Vector3.Zero);

        top.enabled = false;
        // The top box is switched off by component and this one by object, so the pick falls
        // through both kinds to the bottom.
        middle.gameObject.SetActive(false);

        Assert.Equal("bottom", PickAtWorld(0f, 0f));
        top.enabled = true;
        Assert.Equal("top", PickAtWorld(0f, 0f));
    }

    [Fact]
    public void Hits_follow_the_transform_rotation_scale_and_parent()
    {
        var parent = new GameObject("parent").transform;
        parent.position = new Vector3(5f, 0f, 0f);
        parent.localScale = new Vector3(2f, 1f, 1f);
        var box = Tool("box", new Vector3(5f, 0f, 0f), parent: parent);
        box.size = new Vector2(2f, 0.5f);
        box.offset = new Vector2(0.5f, 0f);

        // World box: scaled to 4 × 0.5 and shifted by the offset × parent scale: x 3 to 7, y −0.25 to 0.25.
        Assert.Equal("box", PickAtWorld(6.9f, 0f));
        Assert.Null(PickAtWorld(2.9f, 0f));
        // The parent leaves height unscaled, so the box reaches only 0.25 up and 0.4 misses.
        Assert.Null(PickAtWorld(5f, 0.4f));

        parent.localEulerAngles = new Vector3(0f, 0f, 90f);
        // Turned a quarter: the long side is now vertical, the offset points up.
        Assert.Equal("box", PickAtWorld(5f, 1.9f));
        // After the turn the box is only 0.25 wide to either side of x = 5, so a point 1.5 to the
        // side misses.
        Assert.Null(PickAtWorld(6.5f, 1f));
    }

    [Fact]
    public void A_pointer_blocker_hides_the_world_below_it()
    {
        Tool("tool", Vector3.Zero);
        // Screen Y grows upward and 960 is the middle, so world y 0.5 is blocked and −0.5 is not.
        // The delegate is kept in a variable so that Remove receives the same one as Add.
        Func<Vector2, bool> overTopHalf = p => p.Y > 960f;
        PointerBlockers.Add(overTopHalf);

        Assert.Equal("tool", PickAtWorld(0f, -0.5f));
        Assert.Null(PickAtWorld(0f, 0.5f));
        PointerBlockers.Remove(overTopHalf);
        Assert.Equal("tool", PickAtWorld(0f, 0.5f));
    }

    [Fact]
    public void Ui_that_takes_hits_hides_the_world_below_it_and_ui_that_lets_them_through_does_not()
    {
        Tool("tool", Vector3.Zero);
        var panel = UiScene.Panel("popup", UiScene.NewCanvas("Canvas", 0).transform, new Vector2(400f, 400f));

        Assert.Null(PickAtWorld(0f, 0f));
        panel.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false;
        Assert.Equal("tool", PickAtWorld(0f, 0f));
        // Blocking is restored first, so the second pass-through is due to raycastTarget alone.
        panel.gameObject.GetComponent<CanvasGroup>()!.blocksRaycasts = true;
        panel.raycastTarget = false;
        Assert.Equal("tool", PickAtWorld(0f, 0f));
    }

    [Fact]
    public void Overlap_queries_follow_each_shape_and_list_the_top_first()
    {
        var circle = new GameObject("circle").AddComponent<CircleCollider2D>();
        circle.radius = 1f;
        circle.transform.localScale = new Vector3(1f, 2f, 1f); // world radius 2: the larger scale counts
        var triangle = new GameObject("triangle").AddComponent<PolygonCollider2D>();
        triangle.points = [new(0f, 0f), new(4f, 0f), new(0f, 4f)];
        var box = Tool("box", new Vector3(1f, 1f, 0f), order: 5);
        box.gameObject.layer = 5;

        // The point lies in all three shapes. The box leads through its order of 5, and the
        // triangle, made after the circle, comes before it.
        Assert.Equal(["box", "triangle", "circle"], Physics.OverlapPointAll(new Vector2(0.5f, 0.5f)).Select(c => c.name));
        // Within the circle only because the larger scale gives it radius 2; with radius 1 it
        // would miss.
        Assert.Equal("circle", Physics.OverlapPoint(new Vector2(-1.9f, 0f))?.name);
        Assert.Equal("triangle", Physics.OverlapPoint(new Vector2(3f, 0.5f))?.name);
        Assert.Null(Physics.OverlapPoint(new Vector2(3f, 3f)));
        // The inverted mask leaves out layer 5, where the box was put, so the next shape down
        // answers.
        Assert.Equal("triangle", Physics.OverlapPoint(new Vector2(0.5f, 0.5f), ~LayerMask.GetMask("UI"))?.name);
        // The centre is outside the triangle, as 3.5 + 1 exceeds 4, but the slanted side is only
        // about 0.35 away, within the radius of 0.5.
        Assert.Equal("triangle", Physics.OverlapCircle(new Vector2(3.5f, 1f), 0.5f)?.name);
        // The box edge is 0.2 away and the slanted side about 0.07, both within 0.3; the circle's
        // rim is about 0.9 away and drops out.
        Assert.Equal(["box", "triangle"], Physics.OverlapCircleAll(new Vector2(2.2f, 1.9f), 0.3f).Select(c => c.name));
    }

    [Fact]
    public void A_ray_in_the_plane_hits_the_nearest_crossing_with_its_normal()
    {
        Tool("near", new Vector3(4f, 0f, 0f));
        var far = new GameObject("far").AddComponent<CircleCollider2D>();
        far.transform.position = new Vector3(10f, 0f, 0f);
        far.radius = 1f;

        var hit = Physics.Raycast(Vector2.Zero, Vector2.UnitX);
        // The near face is at x = 4 − 1 = 3, beyond the limit of 2.5, so the hit converts to
        // false.
        var blocked = Physics.Raycast(Vector2.Zero, Vector2.UnitX, distance: 2.5f);
        // A ray that starts inside a collider reports it at distance 0.
        var fromInside = Physics.Raycast(new Vector2(10f, 0.5f), -Vector2.UnitY);
        var circleHit = Physics.Raycast(new Vector2(10f, 5f), -Vector2.UnitY);

        Assert.Equal(("near", 3f, -Vector2.UnitX), (hit.collider?.name, hit.distance, hit.normal));
        Assert.False(blocked);
        Assert.Equal(("far", 0f), (fromInside.collider?.name, fromInside.distance));
        Assert.Equal((4f, Vector2.UnitY), (circleHit.distance, circleHit.normal));
    }
}
