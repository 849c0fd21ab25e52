/*
 * Checks what EngineObject.Instantiate copies and where it places the result. The first test fills
 * a template with one example of each kind of state and compares the copy field by field. The
 * others cover the placement overloads and copying by way of a component. Stats holds the fields
 * whose treatment differs: plain values, lists, references inside and outside the tree, and data
 * that is not carried over.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosts;
using Engine.Mathematics;

namespace Engine.Tests.Core;

public sealed class InstantiateTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_copy_carries_its_components_state_and_points_inner_references_at_the_copy()
    {
        var outside = new GameObject("outside");
        var template = GameObject.CreateTemplate("Enemy");
        template.tag = "Foe";
        template.layer = 5;
        var eye = new GameObject("eye", template.transform);
        eye.SetActive(false);
        var stats = template.AddComponent<Stats>();
        stats.Health = 7;
        stats.Scores.Add(3);
        // Points inside the copied tree, so the copy must refer to its own eye; Target below
        // points outside and must stay the same object.
        stats.Eye = eye.transform;
        stats.Target = outside;
        stats.Loadout.Weapons.Add("axe");
        // Differs from the field's initial value, so the later check for "fresh" proves that a
        // NonSerialized field is not copied.
        stats.Cache = "template cache";
        stats.enabled = false;

        var copy = EngineObject.Instantiate(template);
        var copied = copy.GetComponent<Stats>()!;

        Assert.Equal("Enemy(Clone)", copy.name);
        Assert.Equal(("Foe", 5), (copy.tag, copy.layer));
        Assert.False(copied.enabled);
        Assert.Equal(7, copied.Health);
        Assert.Equal([3], copied.Scores);
        // Equal content is not enough: a shared list would let a change in the copy reach the
        // template.
        Assert.NotSame(stats.Scores, copied.Scores);
        Assert.Same(copy.transform.GetChild(0), copied.Eye);
        // The child's inactive state is carried over along with the hierarchy.
        Assert.False(copied.Eye!.gameObject.activeSelf);
        Assert.Same(outside, copied.Target);
        Assert.Equal(["axe"], copied.Loadout.Weapons);
        Assert.NotSame(stats.Loadout, copied.Loadout);
        Assert.NotSame(stats.Owned, copied.Owned);
        Assert.Equal("fresh", copied.Cache);
        // Template status stays with the source; the copy is an ordinary object.
        Assert.True(template.isTemplate);
        Assert.False(copy.isTemplate);
    }

    [Fact]
    public void Placement_overloads_follow_local_or_world_values()
    {
        var parent = new GameObject("parent");
        parent.transform.position = new Vector3(100, 0, 0);
        var template = GameObject.CreateTemplate("item");
        template.transform.localPosition = new Vector3(5, 6, 0);

        var underParent = EngineObject.Instantiate(template, parent.transform);
        var atPoint = EngineObject.Instantiate(template, new Vector3(1, 2, 3), Rotation.Z(90));

        Assert.Same(parent.transform, underParent.transform.parent);
        // With only a parent given, the template's local position (5, 6, 0) is kept and added to
        // the parent's 100, giving (105, 6, 0).
        Assert.Equal(new Vector3(105, 6, 0), underParent.transform.position);
        Assert.Equal(parent.transform.childCount - 1, underParent.transform.GetSiblingIndex());
        Assert.Null(atPoint.transform.parent);
        // A given position replaces the template's own (5, 6, 0) instead of adding to it.
        Assert.Equal(new Vector3(1, 2, 3), atPoint.transform.position);
        Assert.Equal(90f, atPoint.transform.eulerAngles.Z, 3);
    }

    [Fact]
    public void Instantiating_a_component_copies_its_whole_object_and_returns_the_copied_component()
    {
        var live = new GameObject("live");
        var stats = live.AddComponent<Stats>();
        stats.Health = 2;
        // The static type of the argument decides the result, so the caller gets Stats back and
        // reaches the new object through it.
        var copy = EngineObject.Instantiate(stats);
        Assert.NotSame(stats, copy);
        Assert.Equal(2, copy.Health);
        Assert.Equal("live(Clone)", copy.gameObject.name);
    }

    /// <summary>
    /// Serializable makes the contents of this class part of the copy, as a separate instance.
    /// </summary>
    [Serializable]
    public sealed class Loadout
    {
        public List<string> Weapons = new();
    }

    /// <summary>
    /// Carries no Serializable attribute; the copy must still hold an instance of its own.
    /// </summary>
    public sealed class Owned;

    private sealed class Stats : Behaviour
    {
        public int Health;
        public List<int> Scores = new();
        public Transform? Eye;
        public GameObject? Target;
        public Loadout Loadout = new();
        public readonly Owned Owned = new();
        [NonSerialized] public string Cache = "fresh";
    }
}
