using Engine.Timeline;
using Engine.Tweening;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;
using Orvane.UIModule.ScreenFlow.Managers;

namespace Orvane.UIModule.Utilities.GameQueueAction;

/// <summary>What games call to queue actions: code, screens and popups, timelines and tweens, and moves within a queue.</summary>
public sealed class GameQueueActionContext(GameQueueActionServices gameQueueActionServices, IScreenManager screenManager)
{
    private const string ShowScreenPrefix = "ShowScreen_";

    /// <summary>
    /// Queues <paramref name="callback"/>, called with the action when it starts; with <paramref name="autoHandleComplete"/>
    /// the action completes right after, otherwise the caller completes it.
    /// </summary>
    public IGameQueueAction AddCommonActionToQueueAction(Action<IGameQueueAction> callback, string actionId, string location, bool autoHandleComplete = true)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var action = new BaseQueueAction(actionId, location);
        action.OnStart += started =>
        {
            callback(started);
            if (autoHandleComplete) started.Complete();
        };
        gameQueueActionServices.Append(action);
        return action;
    }

    /// <summary>Queues the opening of <typeparamref name="TPresenter"/>; by default named "ShowScreen_" + its class, at the active screen.</summary>
    public IGameQueueAction AddScreenToQueueAction<TPresenter>(string actionId = "", string location = "")
        where TPresenter : class, IScreenPresenter =>
        Queue(new ShowPopupQueueAction<TPresenter>(screenManager, ScreenActionId<TPresenter>(actionId), OrActiveLocation(location)));

    /// <summary>Queues the opening of <typeparamref name="TPresenter"/> at the screen whose view is a <typeparamref name="TLocationView"/>.</summary>
    public IGameQueueAction AddScreenToQueueAction<TPresenter, TLocationView>(string actionId = "")
        where TPresenter : class, IScreenPresenter
        where TLocationView : IScreenView =>
        AddScreenToQueueAction<TPresenter>(actionId, ScreenHelper.GetScreenId<TLocationView>());

    /// <summary>Queues the opening of <typeparamref name="TPresenter"/> with <paramref name="model"/>; by default at the active screen.</summary>
    public IGameQueueAction AddScreenToQueueAction<TPresenter, TModel>(TModel model, string actionId = "", string location = "")
        where TPresenter : class, IScreenPresenter<TModel>
    {
        var action = new ShowPopupQueueAction<TPresenter, TModel>(screenManager, ScreenActionId<TPresenter>(actionId), OrActiveLocation(location));
        action.SetState(model);
        return Queue(action);
    }

    /// <summary>Queues the opening of <typeparamref name="TPresenter"/> with <paramref name="model"/> at the screen whose view is a <typeparamref name="TLocationView"/>.</summary>
    public IGameQueueAction AddScreenToQueueAction<TPresenter, TModel, TLocationView>(TModel model, string actionId = "")
        where TPresenter : class, IScreenPresenter<TModel>
        where TLocationView : IScreenView =>
        AddScreenToQueueAction<TPresenter, TModel>(model, actionId, ScreenHelper.GetScreenId<TLocationView>());

    /// <summary>Queues the playing of <paramref name="timeline"/>, complete when the player stops.</summary>
    public IGameQueueAction AddTimelineToQueueAction(TimelinePlayer timeline, string actionId, string location) =>
        Queue(new PlayTimelineQueueAction(timeline, actionId, location));

    /// <summary>Queues the playing of <paramref name="tween"/>, paused until then and complete when it completes or is killed.</summary>
    public IGameQueueAction AddTweenToQueueAction(Tween tween, string actionId, string location) =>
        Queue(new PlayTweenQueueAction(tween, actionId, location));

    /// <summary>Moves <paramref name="action"/> to position <paramref name="priority"/> of its queue (the end when outside it).</summary>
    public IGameQueueAction SetPriority(IGameQueueAction action, int priority)
    {
        gameQueueActionServices.UpdateIndexInQueue(action, priority);
        return action;
    }

    private IGameQueueAction Queue(IGameQueueAction action)
    {
        gameQueueActionServices.Append(action);
        return action;
    }

    private static string ScreenActionId<TPresenter>(string actionId) =>
        string.IsNullOrEmpty(actionId) ? ShowScreenPrefix + typeof(TPresenter).Name : actionId;

    /// <summary>The given location, or the active screen's when empty (the empty location while none is active).</summary>
    private string OrActiveLocation(string location) =>
        string.IsNullOrEmpty(location) ? screenManager.CurrentActiveScreen.CurrentValue?.ScreenId ?? "" : location;
}
