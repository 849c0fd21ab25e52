using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Loop;
using Engine.UI;
using Orvane.Plugins.Signals;
using Orvane.Tests.UIModule.ScreenFlow;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;
using Orvane.UIModule.Utilities.GameQueueAction;

namespace Orvane.Tests.UIModule.Utilities.GameQueueAction;

public sealed class HomeView : BaseView;

public sealed class ShopView : BaseView;

public sealed class RewardView : BaseView;

[ScreenInfo("QueueHome")]
public sealed class HomeScreen(ISignalBus signalBus) : BaseScreenPresenter<HomeView>(signalBus)
{
    public override Task BindData() => Task.CompletedTask;
}

[ScreenInfo("QueueShop")]
public sealed class ShopScreen(ISignalBus signalBus) : BaseScreenPresenter<ShopView>(signalBus)
{
    public override Task BindData() => Task.CompletedTask;
}

[PopupInfo("QueueReward")]
public sealed class RewardPopup(ISignalBus signalBus) : BasePopupPresenter<RewardView>(signalBus)
{
    public override Task BindData() => Task.CompletedTask;
}

/// <summary>
/// A <see cref="ScreenStage"/> with a home and a shop screen (distinct views, so distinct locations), a reward popup, and a
/// queue with its context over the stage's screen manager. Actions made by <see cref="Common"/> write their identifier
/// and start frame to <see cref="Started"/>. Make it inside the test method.
/// </summary>
internal sealed class QueueStage : IDisposable
{
    public QueueStage()
    {
        Stage = new ScreenStage();
        RegisterView<HomeView>("QueueHome");
        RegisterView<ShopView>("QueueShop");
        RegisterView<RewardView>("QueueReward");
        Services = new GameQueueActionServices(Stage.Manager);
        Context = new GameQueueActionContext(Services, Stage.Manager);
    }

    public static string Home => ScreenHelper.GetScreenId<HomeView>();

    public static string Shop => ScreenHelper.GetScreenId<ShopView>();

    public ScreenStage Stage { get; }

    public GameQueueActionServices Services { get; }

    public GameQueueActionContext Context { get; }

    public List<(string Id, int Frame)> Started { get; } = [];

    public IEnumerable<string> StartedIds => Started.Select(start => start.Id);

    public static int Frame => EngineRuntime.Current.Clock.FrameCount;

    /// <summary>Opens the screen and waits until it is shown; gives the frame it became the active screen.</summary>
    public int Open<T>()
        where T : class, IScreenPresenter
    {
        Stage.Run(Stage.Manager.OpenScreen<T>());
        return Frame;
    }

    public void Step(int frames = 1) => Stage.Host.Step(frames);

    /// <summary>Queues through the context an action that writes down its start (and completes at once when <paramref name="autoComplete"/>).</summary>
    public IGameQueueAction Common(string id, string location, bool autoComplete = true) =>
        Context.AddCommonActionToQueueAction(action => Started.Add((action.actionId, Frame)), id, location, autoComplete);

    /// <summary>A new action, not queued, that writes down its start under <paramref name="label"/> and completes at once.</summary>
    public BaseQueueAction Recorded(string id, string location, string label)
    {
        var action = new BaseQueueAction(id, location);
        action.OnStart += started =>
        {
            Started.Add((label, Frame));
            started.Complete();
        };
        return action;
    }

    public void Dispose() => Stage.Dispose();

    private static void RegisterView<TView>(string key)
        where TView : BaseView, new() =>
        AssetStore.Catalog.RegisterTemplate(key, () =>
        {
            var root = GameObject.CreateTemplate(key);
            var rect = root.AddComponent<RectTransform>();
            rect.anchorMin = Vector2.Zero;
            rect.anchorMax = Vector2.One;
            rect.sizeDelta = Vector2.Zero;
            root.AddComponent<CanvasGroup>();
            root.AddComponent<UIScreenTransition>();
            root.AddComponent<TView>();
            return root;
        });
}
