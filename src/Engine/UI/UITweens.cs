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
        Runner.To(new GraphicColor(graphic), ColorVectors.ToVector(end), duration).SetTarget(graphic);

    /// <summary>Tweens an image's or a text's alpha to end, keeping its colour channels.</summary>
    public static Tween FadeTo(this Graphic graphic, float end, float duration) =>
        Runner.To(new AlphaSlot<GraphicColor>(new GraphicColor(graphic)), end, duration).SetTarget(graphic);

    /// <summary>Tweens an image's fill amount to end (clamped to 0–1).</summary>
    public static Tween FillAmountTo(this Image image, float end, float duration) =>
        Runner.To(new FillAmount(image), end, duration).SetTarget(image);

    /// <summary>Tweens a canvas group's alpha to end.</summary>
    public static Tween FadeTo(this CanvasGroup group, float end, float duration) =>
        Runner.To(new GroupAlpha(group), end, duration).SetTarget(group);

    /// <summary>Tweens a rect transform's anchored position to end.</summary>
    public static Tween AnchoredPositionTo(this RectTransform rect, Vector2 end, float duration) =>
        Runner.To(new RectVector(rect, size: false), end, duration).SetTarget(rect);

    /// <summary>Tweens the x of a rect transform's anchored position, leaving y as it is at each write.</summary>
    public static Tween AnchoredPositionXTo(this RectTransform rect, float end, float duration) =>
        Runner.To(new AnchoredAxis(rect, Axis.X), end, duration).SetTarget(rect);

    /// <summary>Tweens the y of a rect transform's anchored position, leaving x as it is at each write.</summary>
    public static Tween AnchoredPositionYTo(this RectTransform rect, float end, float duration) =>
        Runner.To(new AnchoredAxis(rect, Axis.Y), end, duration).SetTarget(rect);

    /// <summary>Tweens a rect transform's size delta to end.</summary>
    public static Tween SizeDeltaTo(this RectTransform rect, Vector2 end, float duration) =>
        Runner.To(new RectVector(rect, size: true), end, duration).SetTarget(rect);

    private readonly struct GraphicColor(Graphic graphic) : ITweenSlot<Vector4>
    {
        public Vector4 Read() => ColorVectors.ToVector(graphic.color);

        public void Write(Vector4 value) => graphic.color = ColorVectors.ToColor(value);
    }

    private readonly struct FillAmount(Image image) : ITweenSlot<float>
    {
        public float Read() => image.fillAmount;

        public void Write(float value) => image.fillAmount = value;
    }

    private readonly struct GroupAlpha(CanvasGroup group) : ITweenSlot<float>
    {
        public float Read() => group.alpha;

        public void Write(float value) => group.alpha = value;
    }

    /// <summary>A rect transform's anchored position, or its size delta.</summary>
    private readonly struct RectVector(RectTransform rect, bool size) : ITweenSlot<Vector2>
    {
        public Vector2 Read() => size ? rect.sizeDelta : rect.anchoredPosition;

        public void Write(Vector2 value)
        {
            if (size) rect.sizeDelta = value;
            else rect.anchoredPosition = value;
        }
    }

    /// <summary>One axis of the anchored position; the other is read fresh at every write.</summary>
    private readonly struct AnchoredAxis(RectTransform rect, Axis axis) : ITweenSlot<float>
    {
        public float Read() => axis == Axis.X ? rect.anchoredPosition.X : rect.anchoredPosition.Y;

        public void Write(float value) =>
            rect.anchoredPosition = axis == Axis.X ? rect.anchoredPosition with { X = value } : rect.anchoredPosition with { Y = value };
    }
}
