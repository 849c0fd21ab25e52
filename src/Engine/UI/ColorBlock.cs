using Engine.Mathematics;

namespace Engine.UI;

/// <summary>The tints of a control's target graphic in each state, and how fast it fades between them.</summary>
public readonly record struct ColorBlock(Color normalColor, Color highlightedColor, Color pressedColor, Color disabledColor,
    float colorMultiplier = 1f, float fadeDuration = 0.1f)
{
    /// <summary>White, slightly darker when hovered, darker when pressed, half-transparent grey when disabled.</summary>
    public static ColorBlock defaultColorBlock => new(Color.white, new Color(0.96f, 0.96f, 0.96f),
        new Color(0.78f, 0.78f, 0.78f), new Color(0.78f, 0.78f, 0.78f, 0.5f));
}
