using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;

namespace Orvane.UIModule.ScreenFlow.Signals;

/// <summary>A popup has shown, fired right after its <see cref="ScreenShowSignal"/>.</summary>
public sealed record PopupShowedSignal(IScreenPresenter ScreenPresenter);

/// <summary>A popup was hidden or is closing (then fired before its <see cref="ScreenCloseSignal"/>).</summary>
public sealed record PopupHiddenSignal(IScreenPresenter ScreenPresenter);

/// <summary>A blurred background now covers the screen behind a popup; the screen manager hides that screen.</summary>
public sealed record PopupBlurBgShowedSignal;
