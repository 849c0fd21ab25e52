using System.Numerics;
using Engine.Core;
using Engine.Timeline;
using Engine.Tweening;
using Engine.UI;

namespace Orvane.UIModule.CommonScreen;

/// <summary>Eases the bound object's scale and its canvas group's alpha from one value to another over its clip.</summary>
public sealed class PopupPopBehaviour : ClipBehaviour
{
    /// <summary>Uniform scale at the clip's start.</summary>
    public float fromScale = 1f;

    /// <summary>Uniform scale at the clip's end.</summary>
    public float toScale = 1f;

    /// <summary>Alpha at the clip's start.</summary>
    public float fromAlpha = 1f;

    /// <summary>Alpha at the clip's end.</summary>
    public float toAlpha = 1f;

    /// <summary>The shape of the scale's change; the alpha changes linearly.</summary>
    public Ease ease = Ease.Linear;

    /// <summary>Applies the values at the playhead.</summary>
    public override void ProcessFrame(in ClipFrame frame)
    {
        if (frame.BoundObject is not GameObject target || !target) return;
        var t = frame.Duration > 0 ? Math.Clamp((float)(frame.LocalTime / frame.Duration), 0f, 1f) : 1f;
        var scale = float.Lerp(fromScale, toScale, Easing.Evaluate(ease, t));
        target.transform.localScale = new Vector3(scale, scale, 1f);
        if (target.GetComponent<CanvasGroup>() is { } group) group.alpha = float.Lerp(fromAlpha, toAlpha, t);
    }
}
