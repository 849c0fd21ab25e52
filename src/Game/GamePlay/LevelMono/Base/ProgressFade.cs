using Engine.Core;
using Engine.Drawing;

namespace Game.GamePlay.LevelMono.Base;

/// <summary>Fades a renderer by a hold's progress, keeping its colour channels.</summary>
public static class ProgressFade
{
    /// <summary>Alpha 1 − progress, clamped to 0–1.</summary>
    public static void Out(SpriteRenderer? renderer, float progress) => SetAlpha(renderer, 1f - progress);

    /// <summary>Alpha progress, clamped to 0–1.</summary>
    public static void In(SpriteRenderer? renderer, float progress) => SetAlpha(renderer, progress);

    private static void SetAlpha(SpriteRenderer? renderer, float alpha)
    {
        if (renderer.IsAlive()) renderer.color = renderer.color.WithAlpha(Math.Clamp(alpha, 0f, 1f));
    }
}
