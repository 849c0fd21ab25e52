using Engine.UI;

namespace Orvane.UIModule.ScreenFlow.BaseScreen.View;

/// <summary>The view of a screen or popup as its presenter sees it: shown and hidden by opacity, opened and closed with its transitions.</summary>
public interface IScreenView : IUIView
{
    /// <summary>The view's own layout transform.</summary>
    RectTransform RectTransform { get; }

    /// <summary>True once the view has finished its creation; presenters wire it only then.</summary>
    bool IsReadyToUse { get; }

    /// <summary>Makes the view visible and plays its intro; completes when the intro has finished.</summary>
    Task Open();

    /// <summary>Plays the outro and then makes the view invisible; completes when it is invisible.</summary>
    Task Close();

    /// <summary>Makes the view invisible at once and lets input through.</summary>
    void Hide();

    /// <summary>Makes the view visible at once and blocks input beneath it.</summary>
    void Show();

    /// <summary>Destroys the view's scene object with its children.</summary>
    void DestroySelf();

    /// <summary>Raised when a closing has finished.</summary>
    event Action ViewDidClose;

    /// <summary>Raised when an opening has finished.</summary>
    event Action ViewDidOpen;

    /// <summary>Raised when the view's scene object is destroyed.</summary>
    event Action ViewDidDestroy;
}
