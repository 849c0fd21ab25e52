using Engine.UI;

namespace Game.Scene.UI.Popups;

/// <summary>A popup view with a backdrop around its card that takes the taps outside the popup.</summary>
public interface ITapOutsideView
{
    /// <summary>The backdrop's button.</summary>
    Button Backdrop { get; }
}
