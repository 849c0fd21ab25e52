using System.Numerics;
using Engine.Mathematics;
using Engine.Tweening;

namespace Engine.UI;

/// <summary>Tween shortcuts for UI components; each tween is tied to its component, so it dies quietly when the component is destroyed.</summary>
public static class UITweens
{
    private static TweenRunner Runner => TweenRunner.Instance;

    /// <summary>Tweens an image's or a text's colour to end (alpha included).</summary>
    public static Tween ColorTo(this Graphic graphic, Color end, float duration) =>
        Runner.To(() => ToVector(graphic.color), v => graphic.color = FromVector(v), ToVector(end), duration).SetTarget(graphic);

    /// <summary>Tweens an image's or a text's alpha to end, keeping its colour channels.</summary>
    public static Tween FadeTo(this Graphic graphic, float end, float duration) =>
        Runner.To(() => graphic.color.a, a => graphic.color = graphic.color.WithAlpha(a), end, duration).SetTarget(graphic);

    /// <summary>Tweens an image's fill amount to end (clamped to 0–1).</summary>
    public static Tween FillAmountTo(this Image image, float end, float duration) =>
        Runner.To(() => image.fillAmount, v => image.fillAmount = v, end, duration).SetTarget(image);

    /// <summary>Tweens a canvas group's alpha to end.</summary>
    public static Tween FadeTo(this CanvasGroup group, float end, float duration) =>
        Runner.To(() => group.alpha, v => group.alpha = v, end, duration).SetTarget(group);

    /// <summary>Tweens a rect transform's anchored position to end.</summary>
    public static Tween AnchoredPositionTo(this RectTransform rect, Vector2 end, float duration) =>
        Runner.To(() => rect.anchoredPosition, v => rect.anchoredPosition = v, end, duration).SetTarget(rect);

    /// <summary>Tweens the x of a rect transform's anchored position, leaving y as it is at each write.</summary>
    public static Tween AnchoredPositionXTo(this RectTransform rect, float end, float duration) =>
        Runner.To(() => rect.anchoredPosition.X, x => rect.anchoredPosition = rect.anchoredPosition with { X = x }, end, duration).SetTarget(rect);

    /// <summary>Tweens the y of a rect transform's anchored position, leaving x as it is at each write.</summary>
    public static Tween AnchoredPositionYTo(this RectTransform rect, float end, float duration) =>
        Runner.To(() => rect.anchoredPosition.Y, y => rect.anchoredPosition = rect.anchoredPosition with { Y = y }, end, duration).SetTarget(rect);

    /// <summary>Tweens a rect transform's size delta to end.</summary>
    public static Tween SizeDeltaTo(this RectTransform rect, Vector2 end, float duration) =>
        Runner.To(() => rect.sizeDelta, v => rect.sizeDelta = v, end, duration).SetTarget(rect);

    private static Vector4 ToVector(Color c) => new(c.r, c.g, c.b, c.a);

    private static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
