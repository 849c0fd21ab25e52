using Engine.Tweening;

namespace Orvane.UIModule.Utilities.GameQueueAction;

/// <summary>Plays a tween, held paused until the action starts, and completes when the tween completes or is killed.</summary>
public class PlayTweenQueueAction : BaseQueueAction
{
    private readonly Tween _tween;

    /// <summary>An action that plays <paramref name="tween"/>; the tween is paused now.</summary>
    public PlayTweenQueueAction(Tween tween, string actionId, string location)
        : base(actionId, location) => _tween = tween.Pause();

    /// <summary>Sets the tween's completion and kill callbacks to <see cref="BaseQueueAction.Complete"/>, then runs the action.</summary>
    public override void Execute()
    {
        _tween.OnComplete(Complete).OnKill(Complete);
        base.Execute();
    }

    /// <summary>Tells the start listeners, then plays the tween.</summary>
    protected override void Action()
    {
        base.Action();
        _tween.Play();
    }
}
