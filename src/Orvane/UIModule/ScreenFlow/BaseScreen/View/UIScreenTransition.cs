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
    private TimelinePlayer? introAnimation;
    private TimelinePlayer? outroAnimation;
    private bool lockInput = true;
    private TimelineUpdateMode directorUpdateMode = TimelineUpdateMode.UnscaledGameTime;

    [NonSerialized] private EventSystem? eventSystem;
    [NonSerialized] private TaskCompletionSource? animationTask;
    [NonSerialized] private bool holdsInputLock;
    [NonSerialized] private Action<TimelinePlayer>? onPlayerStopped;

    /// <summary>The player of the opening animation; set in the template.</summary>
    public TimelinePlayer? IntroAnimation
    {
        get => introAnimation;
        set => introAnimation = value;
    }

    /// <summary>The player of the closing animation; set in the template.</summary>
    public TimelinePlayer? OutroAnimation
    {
        get => outroAnimation;
        set => outroAnimation = value;
    }

    /// <summary>Whether UI input is blocked while an animation plays; true unless set.</summary>
    public bool LockInput
    {
        get => lockInput;
        set => lockInput = value;
    }

    /// <summary>The clock both players follow, set on them at creation; unscaled game time unless set.</summary>
    public TimelineUpdateMode DirectorUpdateMode
    {
        get => directorUpdateMode;
        set => directorUpdateMode = value;
    }

    /// <summary>True while an animation started here has not finished.</summary>
    public bool IsPlaying => animationTask is { Task.IsCompleted: false };

    /// <summary>Plays the intro; completes when it has finished, or at once when there is none or another animation plays.</summary>
    public Task PlayIntroAnim() => PlayAnim(introAnimation);

    /// <summary>Plays the outro; completes when it has finished, or at once when there is none or another animation plays.</summary>
    public Task PlayOutroAnim() => PlayAnim(outroAnimation);

    /// <summary>Plays <paramref name="director"/> with input blocked; completes when it stops. A player without a timeline, or one that cannot run, completes at once.</summary>
    public Task PlayAnim(TimelinePlayer? director)
    {
        if (!director || director!.Timeline is null || !director.isActiveAndEnabled) return Task.CompletedTask;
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
        Prepare(introAnimation, "Intro Animation for ");
        Prepare(outroAnimation, "Outro animation for ");
    }

    protected override void OnDisable() => OnAnimComplete();

    protected override void OnDestroy()
    {
        OnAnimComplete();
        if (introAnimation) introAnimation!.Stopped -= onPlayerStopped;
        if (outroAnimation) outroAnimation!.Stopped -= onPlayerStopped;
    }

    private void BlockInput()
    {
        if (holdsInputLock || !lockInput || !eventSystem) return;
        holdsInputLock = true;
        EventSystemLock.Of(eventSystem!).Acquire(eventSystem!);
    }

    private void ReleaseInput()
    {
        if (!holdsInputLock) return;
        holdsInputLock = false;
        if (eventSystem) EventSystemLock.Of(eventSystem!).Release(eventSystem!);
    }

    private void Prepare(TimelinePlayer? director, string missingWarning)
    {
        if (director) director!.UpdateMode = directorUpdateMode;
        if (!director || director!.Timeline is null)
        {
            Debug.LogWarning(missingWarning + name + " is not available");
            return;
        }
        director.PlayOnEnable = false;
        if (director.State != TimelineState.Stopped) director.Stop();
        director.Stopped += onPlayerStopped;
    }
}
