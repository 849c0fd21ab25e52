namespace Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;

/// <summary>Where a screen stands in its life.</summary>
public enum ScreenStatus
{
    /// <summary>Shown and on the screen manager's stack.</summary>
    Opened = 0,

    /// <summary>Closed, its view under the hidden root; reopened by the next request for its class.</summary>
    Closed = 1,

    /// <summary>Invisible under another screen, still on the stack.</summary>
    Hide = 2,

    /// <summary>Its view has been destroyed.</summary>
    Destroyed = 3,
}
