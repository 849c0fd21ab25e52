using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;

namespace Orvane.UIModule.ScreenFlow.Signals;

/// <summary>A presenter is showing: fired before its view opens; the screen manager puts it on top of its stack.</summary>
public sealed record ScreenShowSignal(IScreenPresenter ScreenPresenter);

/// <summary>A presenter has closed: fired after its view closed; the screen manager takes it off its stack.</summary>
public sealed record ScreenCloseSignal(IScreenPresenter ScreenPresenter);

/// <summary>A presenter was hidden; nothing in the framework fires or handles it.</summary>
public sealed record ScreenHideSignal(IScreenPresenter ScreenPresenter);

/// <summary>A presenter's view was destroyed; the screen manager forgets the presenter.</summary>
public sealed record ScreenSelfDestroyedSignal(IScreenPresenter ScreenPresenter);

/// <summary>Asks for a presenter's view to be destroyed; part of the contract for applications, not declared by the framework.</summary>
public sealed record ForceDestroyScreenSignal(IScreenPresenter ScreenPresenter);

/// <summary>A presenter whose view was placed in the scene at design time was made; the screen manager attaches the view.</summary>
public sealed record ManualInitScreenSignal(IScreenPresenter ScreenPresenter, bool IncludingBindData);
