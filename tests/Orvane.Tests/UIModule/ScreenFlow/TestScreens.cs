using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;
using Orvane.Utilities.LogService;

namespace Orvane.Tests.UIModule.ScreenFlow;

/// <summary>What the test presenters did, in order, as "Name call" lines.</summary>
public sealed class ScreenJournal
{
    public List<string> Lines { get; } = [];

    public int Count(string line) => Lines.Count(l => l == line);
}

/// <summary>A view with nothing of its own; templates of it are built by <see cref="ScreenStage.RegisterView"/>.</summary>
public sealed class TestView : BaseView
{
    public new void UpdateAlpha(float value) => base.UpdateAlpha(value);
}

/// <summary>A screen that writes its bindings, overlaps and disposals to the journal.</summary>
public abstract class JournalScreen(ISignalBus signalBus, ScreenJournal journal) : BaseScreenPresenter<TestView>(signalBus)
{
    public override Task BindData()
    {
        journal.Lines.Add(GetType().Name + " bind");
        return Task.CompletedTask;
    }

    public override void OnOverlap() => journal.Lines.Add(GetType().Name + " overlap");

    public override void Dispose() => journal.Lines.Add(GetType().Name + " dispose");
}

[ScreenInfo("ScreenA")]
public sealed class ScreenA(ISignalBus signalBus, ScreenJournal journal) : JournalScreen(signalBus, journal);

[ScreenInfo("ScreenB")]
public sealed class ScreenB(ISignalBus signalBus, ScreenJournal journal) : JournalScreen(signalBus, journal);

[ScreenInfo("Replacer")]
public sealed class Replacer(ISignalBus signalBus, ScreenJournal journal) : JournalScreen(signalBus, journal)
{
    public override bool IsClosePrevious => true;
}

/// <summary>A screen whose view is placed under the show root at design time, at the path "Placed".</summary>
[ScreenInfo("Placed")]
public sealed class PlacedScreen(ISignalBus signalBus, ScreenJournal journal) : JournalScreen(signalBus, journal);

/// <summary>A popup that writes its bindings and disposals to the journal.</summary>
[PopupInfo("PopupP")]
public sealed class PopupP(ISignalBus signalBus, ScreenJournal journal) : BasePopupPresenter<TestView>(signalBus)
{
    public override Task BindData()
    {
        journal.Lines.Add("PopupP bind");
        return Task.CompletedTask;
    }

    public override void Dispose() => journal.Lines.Add("PopupP dispose");
}

/// <summary>An overlay popup.</summary>
[PopupInfo("OverlayP", isOverlay: true)]
public sealed class OverlayP(ISignalBus signalBus) : BasePopupPresenter<TestView>(signalBus)
{
    public override Task BindData() => Task.CompletedTask;
}

/// <summary>A screen opened with a text model, which it writes to the journal when bound.</summary>
[ScreenInfo("Titled")]
public sealed class TitledScreen(ISignalBus signalBus, ILogService logger, ScreenJournal journal) : BaseScreenPresenter<TestView, string>(signalBus, logger)
{
    public override Task BindData(string screenModel)
    {
        journal.Lines.Add("Titled " + screenModel);
        return Task.CompletedTask;
    }
}
