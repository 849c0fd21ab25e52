using Engine.Loop;
using Engine.Tasks;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.Utilities.Extension;
using R3;

namespace Orvane.UIModule.Utilities.GameQueueAction;

/// <summary>
/// Keeps one queue of game actions per location (a screen's identifier) and runs the queue of the active screen: its
/// first runnable action starts one frame after the screen becomes active, the next when the running one completes.
/// The last instance made in the running engine is also <see cref="Instance"/>. Main thread only.
/// </summary>
public sealed class GameQueueActionServices
{
    private static readonly RuntimeLocal<GameQueueActionServices> s_instance = new();

    private readonly IScreenManager screenManager;
    private readonly Dictionary<string, List<IGameQueueAction>> queueActions = new(StringComparer.Ordinal);
    private readonly HashSet<string> trackUnCompleteActions = new(StringComparer.Ordinal);
    private bool isDequeuing;
    private string curLocation = "";

    /// <summary>Services that follow the active screen of <paramref name="screenManager"/>; they become <see cref="Instance"/>.</summary>
    public GameQueueActionServices(IScreenManager screenManager)
    {
        ArgumentNullException.ThrowIfNull(screenManager);
        this.screenManager = screenManager;
        s_instance.Value = this;
        screenManager.CurrentActiveScreen.Subscribe(this, static (screen, services) => services.Activate(screen));
    }

    /// <summary>The services made last in the running engine.</summary>
    public static GameQueueActionServices Instance =>
        s_instance.Value ?? throw new InvalidOperationException("No GameQueueActionServices has been made yet; the framework's root installer binds them at start-up.");

    /// <summary>
    /// Puts <paramref name="action"/> at <paramref name="index"/> (the end when outside the queue) of the queue of
    /// <paramref name="location"/>; true when it is new there. An action whose identifier is queued there already takes
    /// the queued one's place, or its index when given another, and is neither tracked nor started.
    /// </summary>
    public bool Insert(string location, IGameQueueAction action, int index = -1)
    {
        ArgumentNullException.ThrowIfNull(location);
        ArgumentNullException.ThrowIfNull(action);
        if (queueActions.TryGetValue(location, out var queue))
        {
            var queued = IndexOf(queue, action.actionId);
            if (queued >= 0)
            {
                Replace(queue, queued, action, index);
                return false;
            }
            queue.TryInsert(action, index);
        }
        else
        {
            queueActions.Add(location, [action]);
        }
        trackUnCompleteActions.Add(action.actionId);
        if (location == curLocation && !isDequeuing) Activate(screenManager.CurrentActiveScreen.CurrentValue);
        return true;
    }

    /// <summary>Puts the action at the end of the queue of <paramref name="location"/>.</summary>
    public void Append(string location, IGameQueueAction action) => Insert(location, action);

    /// <summary>Puts the action at the end of the queue of its own location.</summary>
    public void Append(IGameQueueAction action)
    {
        ArgumentNullException.ThrowIfNull(action);
        Insert(action.location, action);
    }

    /// <summary>Takes the first action with the identifier of <paramref name="action"/> out of its location's queue; false when there is none.</summary>
    public bool Remove(IGameQueueAction action)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (!queueActions.TryGetValue(action.location, out var queue)) return false;
        var queued = IndexOf(queue, action.actionId);
        if (queued < 0) return false;
        queue.RemoveAt(queued);
        return true;
    }

    /// <summary>Moves the action to <paramref name="index"/> of its queue (the end when outside it); nothing when it is not queued. Starts nothing.</summary>
    public void UpdateIndexInQueue(IGameQueueAction action, int index)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (!queueActions.TryGetValue(action.location, out var queue) || !Remove(action)) return;
        queue.TryInsert(action, index);
    }

    private static int IndexOf(List<IGameQueueAction> queue, string actionId)
    {
        for (var i = 0; i < queue.Count; i++)
            if (queue[i].actionId == actionId) return i;
        return -1;
    }

    private static void Replace(List<IGameQueueAction> queue, int queued, IGameQueueAction action, int index)
    {
        if (index < 0 || index == queued)
        {
            queue[queued] = action;
            return;
        }
        queue.RemoveAt(queued);
        queue.TryInsert(action, index);
    }

    /// <summary>The screen became active: its queue, when it holds actions, runs one frame later, after that frame's late update.</summary>
    private void Activate(IScreenPresenter? screen)
    {
        curLocation = screen?.ScreenId ?? "";
        isDequeuing = false;
        if (!queueActions.TryGetValue(curLocation, out var queue) || queue.Count == 0) return;
        isDequeuing = true;
        DequeueNextFrame(queue).Forget();
    }

    private async Task DequeueNextFrame(List<IGameQueueAction> queue)
    {
        await GameTask.NextFrame();
        await GameTask.PostLateUpdate();
        Dequeue(queue);
    }

    /// <summary>Starts the first action of the queue that belongs here and waits for nothing; a running action holds the queue.</summary>
    private void Dequeue(List<IGameQueueAction> queue)
    {
        if (queue.Count == 0)
        {
            isDequeuing = false;
            return;
        }
        for (var i = 0; i < queue.Count; i++)
        {
            var action = queue[i];
            if (action.isExecuting) return;
            if (action.location != curLocation || WaitsForAnother(action)) continue;
            action.OnComplete += completed =>
            {
                trackUnCompleteActions.Remove(completed.actionId);
                queue.Remove(completed);
                Dequeue(queue);
            };
            action.OnStart += started => queue.Remove(started);
            action.Execute();
            return;
        }
    }

    private bool WaitsForAnother(IGameQueueAction action)
    {
        if (action.dependActions is not { } dependencies) return false;
        foreach (var dependency in dependencies)
            if (trackUnCompleteActions.Contains(dependency)) return true;
        return false;
    }
}
