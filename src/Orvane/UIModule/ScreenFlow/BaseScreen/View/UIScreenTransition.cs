using Engine.Core;
using Engine.Diagnostics;
using Engine.EventSystems;
using Engine.Timeline;

namespace Orvane.UIModule.ScreenFlow.BaseScreen.View;

/// <summary>
/// Plays the intro and outro timelines of a screen's or popup's view and blocks UI input while one plays. Only one
/// animation plays at a time: asking for another meanwhile completes at once. Input blocked by this transition comes
/// back when the animation stops, also when the transition or its player is disabled or destroyed mid-animation.
/// </summary>
public sealed class UIScreenTransition : Behaviour
{
    [NonSerialized] private EventSystem? eventSystem;
    [NonSerialized] private TaskCompletionSource? animationTask;
    [NonSerialized] private bool holdsInputLock;
    [NonSerialized] private Action<TimelinePlayer>? onPlayerStopped;

    /// <summary>The player of the opening animation; set in the template.</summary>
    public TimelinePlayer? IntroAnimation { get; set; }

    /// <summary>The player of the closing animation; set in the template.</summary>
    public TimelinePlayer? OutroAnimation { get; set; }

    /// <summary>Whether UI input is blocked while an animation plays; true unless set.</summary>
    public bool LockInput { get; set; } = true;

    /// <summary>The clock both players follow, set on them at creation; unscaled game time unless set.</summary>
    public TimelineUpdateMode DirectorUpdateMode { get; set; } = TimelineUpdateMode.UnscaledGameTime;

    /// <summary>Plays the intro; completes when it has finished, or at once when there is none or another animation plays.</summary>
    public Task PlayIntroAnim() => PlayAnim(IntroAnimation);

    /// <summary>Plays the outro; completes when it has finished, or at once when there is none or another animation plays.</summary>
    public Task PlayOutroAnim() => PlayAnim(OutroAnimation);

    /// <summary>Plays <paramref name="director"/> with input blocked; completes when it stops. A player without a timeline, or one that cannot run, completes at once.</summary>
    public Task PlayAnim(TimelinePlayer? director)
    {
        if (!director || director!.timeline is null || !director.isActiveAndEnabled) return Task.CompletedTask;
        if (IsPlaying) return Task.CompletedTask;
        var task = animationTask = new TaskCompletionSource();
        SetLookInput(false);
        director.Play();
        return task.Task;
    }

    /// <summary>Blocks (false) or unblocks (true) UI input while this transition locks input and an event system exists; each transition holds one block at most.</summary>
    public void SetLookInput(bool value)
    {
        if (value) ReleaseInput();
        else BlockInput();
    }

    /// <summary>Finishes the animation now playing, if any, and unblocks input; the players call it when they stop.</summary>
    public void OnAnimComplete()
    {
        animationTask?.TrySetResult();
        SetLookInput(true);
    }

    protected override void Awake()
    {
        eventSystem = EventSystem.current;
        onPlayerStopped = _ => OnAnimComplete();
        Prepare(IntroAnimation, "Intro Animation for ");
        Prepare(OutroAnimation, "Outro animation for ");
    }

    protected override void OnDisable() => OnAnimComplete();

    protected override void OnDestroy()
    {
        OnAnimComplete();
        if (IntroAnimation.IsAlive()) IntroAnimation.stopped -= onPlayerStopped;
        if (OutroAnimation.IsAlive()) OutroAnimation.stopped -= onPlayerStopped;
    }

    private bool IsPlaying => animationTask is { Task.IsCompleted: false };

    private void BlockInput()
    {
        if (holdsInputLock || !LockInput || !eventSystem) return;
        holdsInputLock = true;
        EventSystemLock.Of(eventSystem!).Acquire(eventSystem!);
    }

    private void ReleaseInput()
    {
        if (!holdsInputLock) return;
        holdsInputLock = false;
        if (eventSystem.IsAlive()) EventSystemLock.Of(eventSystem).Release(eventSystem);
    }

    private void Prepare(TimelinePlayer? director, string missingWarning)
    {
        if (director.IsAlive()) director.updateMode = DirectorUpdateMode;
        if (!director || director!.timeline is null)
        {
            Debug.LogWarning(missingWarning + name + " is not available");
            return;
        }
        director.playOnEnable = false;
        if (director.state != TimelineState.Stopped) director.Stop();
        director.stopped += onPlayerStopped;
    }
}
