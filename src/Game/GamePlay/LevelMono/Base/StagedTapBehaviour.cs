using Engine.Mathematics;
using FeatureTemplate.Scripts.MonoUltils;
using FeatureTemplate.Scripts.Services.Common;
using Orvane.Utilities.LogService;
using Debug = Engine.Diagnostics.Debug;

namespace Game.GamePlay.LevelMono.Base;

/// <summary>
/// A tap behaviour that plays one animated stage per tap, chosen by the taps still needed: the stage table counts down,
/// so tapCount k plays stage StageCount − 1 − k. Taps during a stage are ignored (their haptic still plays). A template
/// tapCount outside the table is reported and brought inside it, so every stage can be reached.
/// </summary>
public abstract class StagedTapBehaviour : TapBehaviour
{
    private static readonly Color StrikeColor = new(1f, 0.92156863f, 0.015686275f, 1f);

    /// <summary>A stage's animation is playing; taps are ignored.</summary>
    public bool isInTween;

    /// <summary>The stage whose animation is playing, or played last.</summary>
    protected int PlayingStage { get; private set; }

    /// <summary>Stages in the class's table; valid tapCounts run from 0 to StageCount − 1.</summary>
    protected abstract int StageCount { get; }

    public override void ActionTap()
    {
        if (isInTween || tapCount < 0 || tapCount >= StageCount) return;
        isInTween = true;
        PlayingStage = StageCount - 1 - tapCount;
        PlayStage(PlayingStage);
    }

    /// <summary>Plays the stage (0 first) and calls <see cref="EndStage"/> when its animation ends.</summary>
    protected abstract void PlayStage(int stage);

    /// <summary>The stage's animation has ended: taps count again and this one is counted.</summary>
    protected void EndStage()
    {
        isInTween = false;
        NextTap();
    }

    /// <summary>The feel of a tool hitting home: a medium haptic and its log line.</summary>
    protected void StrikeFeedback()
    {
        featureVibrationService.PlayPresetType(IFeatureVibrationPresetType.MediumImpact);
        this.LogMessage("MediumImpact rungggggggggggggggggggggg", StrikeColor);
    }

    protected override void Start()
    {
        base.Start();
        if (tapCount >= 0 && tapCount < StageCount) return;
        var kept = Math.Clamp(tapCount, 0, StageCount - 1);
        Debug.LogError($"Behaviour '{name}' ({GetType().Name}) has tapCount {tapCount}, outside its stage table (0 to {StageCount - 1}); it plays from {kept}.");
        tapCount = kept;
    }
}
