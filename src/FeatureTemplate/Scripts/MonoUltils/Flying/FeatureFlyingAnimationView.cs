using Engine.Core;

namespace FeatureTemplate.Scripts.MonoUltils.Flying;

/// <summary>A view that flying items can fly to: the target transform, or its own when none is set.</summary>
public abstract class FeatureFlyingAnimationView : Behaviour
{
    private Transform? targetFlyingAnimation;

    /// <summary>Where flying items land; the view's own transform unless set.</summary>
    public Transform TargetFlyingAnimation
    {
        get => targetFlyingAnimation ??= transform;
        set => targetFlyingAnimation = value;
    }

    /// <summary>The currency this view shows.</summary>
    public abstract string CurrencyKey { get; }
}
