namespace Orvane.UIModule.ScreenFlow.Signals;

/// <summary>A scene change begins: the scene being left, the scenes being loaded and the one that becomes active.</summary>
public sealed record StartLoadingNewSceneSignal(IReadOnlyList<string> CurrentScreenName, IReadOnlyList<string> TargetScreenName, string ActiveScreenName);

/// <summary>A scene change has ended: the scene left, the scenes loaded and the one now active.</summary>
public sealed record FinishLoadingNewSceneSignal(IReadOnlyList<string> CurrentScreenName, IReadOnlyList<string> TargetScreenName, string ActiveScreenName);
