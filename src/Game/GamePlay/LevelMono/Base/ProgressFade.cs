using Engine.Core;
using Engine.Drawing;

namespace Game.GamePlay.LevelMono.Base;

/// <summary>Fades a renderer by a hold's progress, keeping its own colour channels or taking another renderer's.</summary>
public static class ProgressFade
{
    /// <summary>Alpha 1 − progress, clamped to 0–1.</summary>
    public static void Out(SpriteRenderer? renderer, float progress) => SetAlpha(renderer, renderer, 1f - progress);

    /// <summary>Alpha progress, clamped to 0–1.</summary>
    public static void In(SpriteRenderer? renderer, float progress) => SetAlpha(renderer, renderer, progress);

    /// <summary>Alpha 1 − progress, with the colour channels of <paramref name="colours"/>.</summary>
    public static void Out(SpriteRenderer? renderer, SpriteRenderer? colours, float progress) => SetAlpha(renderer, colours, 1f - progress);

    /// <summary>Alpha progress, with the colour channels of <paramref name="colours"/>.</summary>
    public static void In(SpriteRenderer? renderer, SpriteRenderer? colours, float progress) => SetAlpha(renderer, colours, progress);

    private static void SetAlpha(SpriteRenderer? renderer, SpriteRenderer? colours, float alpha)
    {
        if (renderer.IsAlive() && colours.IsAlive()) renderer.color = colours.color.WithAlpha(Math.Clamp(alpha, 0f, 1f));
    }
}
