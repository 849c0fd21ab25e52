/*
 * Checks how Transform combines parent and local values, and what changes when an object moves in
 * the hierarchy. World values are derived from the parent chain, so moving a parent moves its
 * children while their local values stay. The tests set one side and read the other. No frame is
 * run here: all effects must show at once.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosts;
using Engine.Mathematics;

namespace Engine.Tests.Core;

public sealed class TransformTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void World_values_compose_parent_translation_rotation_and_scale()
    {
        var parent = new GameObject("p").transform;
        parent.position = new Vector3(10, 0, 0);
        parent.rotation = Rotation.Z(90);
        parent.localScale = new Vector3(2, 2, 1);
        var child = new GameObject("c", parent).transform;
        child.localPosition = new Vector3(1, 0, 0);
        child.localRotation = Rotation.Z(30);

        // The local (1, 0, 0) is scaled to (2, 0, 0), turned by 90 degrees to (0, 2, 0) and
        // shifted by the parent to (10, 2, 0).
        AssertNear(new Vector3(10, 2, 0), child.position);
        Assert.Equal(120f, child.eulerAngles.Z, 3);
        Assert.Equal(new Vector3(2, 2, 1), child.lossyScale);

        child.position = new Vector3(10, 4, 0);
        // Setting a world position runs the same steps backwards: (10, 4, 0) less the parent is
        // (0, 4, 0), turned back (4, 0, 0), and halved (2, 0, 0).
        AssertNear(new Vector3(2, 0, 0), child.localPosition);
        parent.position = Vector3.Zero;
        AssertNear(new Vector3(0, 4, 0), child.position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_world_or_local_placement_and_appends_as_last_child(bool worldPositionStays)
    {
        var a = new GameObject("a").transform;
        var b = new GameObject("b").transform;
        // Gives b a child beforehand, so being appended last means index 1 instead of 0.
        new GameObject("existing", b);
        b.position = new Vector3(50, 50, 0);
        b.rotation = Rotation.Z(45);
        a.position = new Vector3(10, 0, 0);

        a.SetParent(b, worldPositionStays);

        Assert.Equal(1, a.GetSiblingIndex());
        if (worldPositionStays)
        {
            AssertNear(new Vector3(10, 0, 0), a.position);
            Assert.Equal(0f, Rotation.Angle(Quaternion.Identity, a.rotation), 3);
        }
        else
        {
            AssertNear(new Vector3(10, 0, 0), a.localPosition);
            // Keeping local values means a's zero rotation now adds to b's 45 degrees.
            Assert.Equal(45f, a.eulerAngles.Z, 3);
        }
    }

    [Fact]
    public void Sibling_order_can_be_changed_and_cycles_are_refused()
    {
        var root = new GameObject("root").transform;
        var x = new GameObject("x", root).transform;
        var y = new GameObject("y", root).transform;
        y.SetAsFirstSibling();
        Assert.Same(y, root.GetChild(0));
        Assert.Equal(1, x.GetSiblingIndex());
        Assert.Same(x, root.Find("x"));
        // x is a child of root, so this move would make root its own ancestor.
        Assert.Throws<InvalidOperationException>(() => root.SetParent(x));
    }

    [Fact]
    public void Moving_under_an_inactive_parent_disables_the_subtree()
    {
        var inactive = new GameObject("off");
        inactive.SetActive(false);
        var probe = new GameObject("mover").AddComponent<Probe>();
        // Removes the Awake and OnEnable entries, so only the effect of the move remains.
        Journal.Clear();
        probe.transform.SetParent(inactive.transform);
        Assert.False(probe.gameObject.activeInHierarchy);
        Assert.Equal("mover.OnDisable", Journal.Text);
    }

    /// <summary>
    /// Rotations go through floating-point arithmetic, so positions are compared by distance rather
    /// than exactly.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
