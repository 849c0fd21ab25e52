using Engine.Drawing;

namespace Game.GamePlay.Other;

/// <summary>The two pictures of one emotion.</summary>
public sealed class EmotionClass
{
    /// <summary>The eyelid picture.</summary>
    public Sprite? Eyelids { get; set; }

    /// <summary>The mouth picture.</summary>
    public Sprite? Mouth { get; set; }
}
