using Engine.Drawing;
using Game.GamePlay.LevelMono.Base;

namespace Game.GamePlay.LevelMono.Level2;

/// <summary>A hair dryer held over the wet hair dries it: both wet halves fade out as the dry ones fade in; the eyes shut against the wind.</summary>
public sealed class Level2DryerMoveProgressBehaviour : MoveProgressBehaviour
{
    /// <summary>The wet halves, faded out.</summary>
    public SpriteRenderer? hair1;

    /// <summary>See <see cref="hair1"/>.</summary>
    public SpriteRenderer? hair2;

    /// <summary>The dry halves, faded in.</summary>
    public SpriteRenderer? hairOld1;

    /// <summary>See <see cref="hairOld1"/>.</summary>
    public SpriteRenderer? hairOld2;

    protected override void Update()
    {
        base.Update();
        if (isDoneProgress) return;
        var progress = CalculateProgress();
        ProgressFade.Out(hair1, hair1, progress);
        ProgressFade.Out(hair2, hair1, progress);
        ProgressFade.In(hairOld1, hair1, progress);
        ProgressFade.In(hairOld2, hair1, progress);
        if (isDragging && isOnProgress) CloseEyes(true);
    }
}
