/*
 * Lists the popups' pictures, with sizes and draw methods taken from three painter classes: the
 * panel, the buttons and the icons. Pictures that stand in for one another share a size constant,
 * so a popup can swap them without a new layout, and changing such a constant resizes the whole
 * group.
 */
using Painters = Game.Content.Art.Popups;

namespace Game.Content.Art;

public static partial class ArtCatalog
{
    /// <summary>The pictures of the settings, rating, confirm-back and no-connection popups.</summary>
    public static class Popups
    {
        public static readonly ArtEntry Panel = new("Popups/Panel", Painters.PopupPanel.Width, Painters.PopupPanel.Height, Painters.PopupPanel.Draw);
        /// <summary>
        /// Go, hold and idle are three looks of one wide button shape, told apart only by their
        /// draw method.
        /// </summary>
        public static readonly ArtEntry GoButton = new("Popups/GoButton", Painters.PopupButtons.WideWidth, Painters.PopupButtons.WideHeight, Painters.PopupButtons.DrawGo);
        public static readonly ArtEntry HoldButton = new("Popups/HoldButton", Painters.PopupButtons.WideWidth, Painters.PopupButtons.WideHeight, Painters.PopupButtons.DrawHold);
        public static readonly ArtEntry IdleButton = new("Popups/IdleButton", Painters.PopupButtons.WideWidth, Painters.PopupButtons.WideHeight, Painters.PopupButtons.DrawIdle);
        /// <summary>
        /// On and off have equal bounds, so toggling a setting exchanges the picture and leaves its
        /// row alone.
        /// </summary>
        public static readonly ArtEntry SwitchOn = new("Popups/SwitchOn", Painters.PopupButtons.SwitchWidth, Painters.PopupButtons.SwitchHeight, Painters.PopupButtons.DrawSwitchOn);
        public static readonly ArtEntry SwitchOff = new("Popups/SwitchOff", Painters.PopupButtons.SwitchWidth, Painters.PopupButtons.SwitchHeight, Painters.PopupButtons.DrawSwitchOff);
        /// <summary>
        /// CloseSize is passed twice because the button is square. This is a different entry from
        /// Ui.CloseButton, with its own key and painter.
        /// </summary>
        public static readonly ArtEntry CloseButton = new("Popups/CloseButton", Painters.PopupButtons.CloseSize, Painters.PopupButtons.CloseSize, Painters.PopupButtons.DrawClose);
        /// <summary>
        /// The three setting badges are squares of one BadgeSize, which keeps their rows aligned.
        /// </summary>
        public static readonly ArtEntry Music = new("Popups/Music", Painters.PopupIcons.BadgeSize, Painters.PopupIcons.BadgeSize, Painters.PopupIcons.DrawMusic);
        public static readonly ArtEntry Sound = new("Popups/Sound", Painters.PopupIcons.BadgeSize, Painters.PopupIcons.BadgeSize, Painters.PopupIcons.DrawSound);
        public static readonly ArtEntry Vibration = new("Popups/Vibration", Painters.PopupIcons.BadgeSize, Painters.PopupIcons.BadgeSize, Painters.PopupIcons.DrawVibration);
        /// <summary>
        /// Empty and full stars match in size, so a rating can fill star by star without movement.
        /// </summary>
        public static readonly ArtEntry StarEmpty = new("Popups/StarEmpty", Painters.PopupIcons.StarSize, Painters.PopupIcons.StarSize, Painters.PopupIcons.DrawStarEmpty);
        public static readonly ArtEntry StarFull = new("Popups/StarFull", Painters.PopupIcons.StarSize, Painters.PopupIcons.StarSize, Painters.PopupIcons.DrawStarFull);
        public static readonly ArtEntry Offline = new("Popups/Offline", Painters.PopupIcons.OfflineWidth, Painters.PopupIcons.OfflineHeight, Painters.PopupIcons.DrawOffline);
    }
}
