using Engine.Drawing;
using Engine.Loop;
using Engine.Mathematics;
using Game.GamePlay.LevelMono.Base;

namespace Game.GamePlay.LevelMono.Level2;

/// <summary>
/// A dye bottle held over one half of the hair dyes it: the old half fades out as the dyed pieces fade in, and the bottle
/// tips towards the hair while it pours and rights itself elsewhere.
/// </summary>
public class Level2PaintFirstHalfMoveProgressBehaviour : MoveProgressBehaviour
{
    /// <summary>The dyed hair pieces, faded in.</summary>
    public SpriteRenderer[] hairSprite = [];

    /// <summary>The undyed half, faded out.</summary>
    public SpriteRenderer? oldHairSprite;

    /// <summary>The bottle's angle away from the hair, degrees.</summary>
    public float defaultAngle;

    /// <summary>The bottle's angle while it pours, degrees.</summary>
    public float targetAngle;

    /// <summary>How fast the bottle turns towards its aim.</summary>
    public float rotationSpeed = 2f;

    /// <summary>The bottle's angle this frame.</summary>
    public float currentZAngle;

    protected override void Update()
    {
        base.Update();
        if (isDoneProgress) return;
        var progress = CalculateProgress();
        ProgressFade.Out(oldHairSprite, progress);
        foreach (var piece in hairSprite) ProgressFade.In(piece, hairSprite[0], progress);
        var pouring = isDragging && isOnProgress;
        if (pouring) CloseEyes(true);
        var bottle = moveObject!.transform;
        var angles = bottle.eulerAngles;
        var aim = pouring ? targetAngle : defaultAngle;
        currentZAngle = angles.Z + Mathf.DeltaAngle(angles.Z, aim) * Math.Clamp(rotationSpeed * Time.deltaTime, 0f, 1f);
        bottle.eulerAngles = angles with { Z = currentZAngle };
    }
}
