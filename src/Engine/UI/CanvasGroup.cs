using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Opacity and input for a whole subtree: <see cref="alpha"/> multiplies down into every graphic below (at 0 nothing draws
/// and nothing is hit), <see cref="blocksRaycasts"/> off lets pointer hits pass through to what lies beneath, and
/// <see cref="interactable"/> off makes every control below non-interactable.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    private float _alpha = 1f;

    /// <summary>Opacity of the subtree, clamped to 0–1.</summary>
    public float alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>When off, graphics below are not hit by the pointer.</summary>
    public bool blocksRaycasts { get; set; } = true;

    /// <summary>When off, controls below do not react to the pointer.</summary>
    public bool interactable { get; set; } = true;

    /// <summary>When set, groups above this one do not affect the subtree.</summary>
    public bool ignoreParentGroups { get; set; }

    protected override void OnEnable() => UIHierarchy.MarkStructure();

    protected override void OnDisable() => UIHierarchy.MarkStructure();

    /// <summary>True when this group and the enabled groups above it (up to one that ignores its parents) are interactable.</summary>
    internal static bool AllowsInteraction(Transform from)
    {
        for (var t = from; t is not null; t = t.parent)
        {
            if (t.gameObject.GetComponent<CanvasGroup>() is not { isActiveAndEnabled: true } group) continue;
            if (!group.interactable) return false;
            if (group.ignoreParentGroups) return true;
        }
        return true;
    }
}
