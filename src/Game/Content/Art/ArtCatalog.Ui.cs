/*
 * Lists the pictures that screens and panels are built from, joining keys to the sizes and draw
 * methods of the Ui painters. Buttons of one family share a size constant and differ by draw
 * method, so resizing a family is a single change in its painter. Only the tutorial hand and the
 * progress fill set a pivot.
 */
using Painters = Game.Content.Art.Ui;

namespace Game.Content.Art;

public static partial class ArtCatalog
{
    /// <summary>The pictures of screens and panels.</summary>
    public static class Ui
    {
        /// <summary>
        /// The pivot belongs to the painter because it marks a point on the drawn hand; redrawing
        /// the hand means checking it there.
        /// </summary>
        public static readonly ArtEntry TutorialHand = new("Ui/TutorialHand", Painters.TutorialHand.Width, Painters.TutorialHand.Height, Painters.TutorialHand.Draw) { Pivot = Painters.TutorialHand.Pivot };
        public static readonly ArtEntry ProgressBarFrame = new("Ui/ProgressBar/Frame", Painters.ProgressBar.FrameWidth, Painters.ProgressBar.FrameHeight, Painters.ProgressBar.DrawFrame);
        /// <summary>
        /// The fill has its own size and pivot, separate from the frame, so it must be positioned
        /// and scaled by FillPivot and not by the frame's bounds.
        /// </summary>
        public static readonly ArtEntry ProgressBarFill = new("Ui/ProgressBar/Fill", Painters.ProgressBar.FillWidth, Painters.ProgressBar.FillHeight, Painters.ProgressBar.DrawFill) { Pivot = Painters.ProgressBar.FillPivot };
        public static readonly ArtEntry DoneButton = new("Ui/DoneButton", Painters.Buttons.DoneWidth, Painters.Buttons.DoneHeight, Painters.Buttons.DrawDone);
        /// <summary>
        /// Next, ad and skip all take NextWidth and NextHeight, so any of them fits the same slot;
        /// DoneButton has its own size.
        /// </summary>
        public static readonly ArtEntry NextButton = new("Ui/NextButton", Painters.Buttons.NextWidth, Painters.Buttons.NextHeight, Painters.Buttons.DrawNext);
        public static readonly ArtEntry AdButton = new("Ui/AdButton", Painters.Buttons.NextWidth, Painters.Buttons.NextHeight, Painters.Buttons.DrawAd);
        public static readonly ArtEntry SkipButton = new("Ui/SkipButton", Painters.Buttons.NextWidth, Painters.Buttons.NextHeight, Painters.Buttons.DrawSkip);
        public static readonly ArtEntry ItemFrame = new("Ui/ItemFrame", Painters.ItemFrame.Width, Painters.ItemFrame.Height, Painters.ItemFrame.Draw);
        public static readonly ArtEntry Banner = new("Ui/Banner", Painters.Banner.Width, Painters.Banner.Height, Painters.Banner.Draw);
        /// <summary>
        /// Close, replay and settings are squares of one RoundSize, passed as both width and
        /// height.
        /// </summary>
        public static readonly ArtEntry CloseButton = new("Ui/CloseButton", Painters.ScreenButtons.RoundSize, Painters.ScreenButtons.RoundSize, Painters.ScreenButtons.DrawClose);
        public static readonly ArtEntry ReplayButton = new("Ui/ReplayButton", Painters.ScreenButtons.RoundSize, Painters.ScreenButtons.RoundSize, Painters.ScreenButtons.DrawReplay);
        public static readonly ArtEntry SettingsButton = new("Ui/SettingsButton", Painters.ScreenButtons.RoundSize, Painters.ScreenButtons.RoundSize, Painters.ScreenButtons.DrawSettings);
        /// <summary>
        /// Orange and blue share the wide size, so choosing a colour does not affect layout.
        /// </summary>
        public static readonly ArtEntry WideOrangeButton = new("Ui/WideOrangeButton", Painters.ScreenButtons.WideWidth, Painters.ScreenButtons.WideHeight, Painters.ScreenButtons.DrawWideOrange);
        public static readonly ArtEntry WideBlueButton = new("Ui/WideBlueButton", Painters.ScreenButtons.WideWidth, Painters.ScreenButtons.WideHeight, Painters.ScreenButtons.DrawWideBlue);
        public static readonly ArtEntry Card = new("Ui/Card", Painters.ScreenPanels.CardWidth, Painters.ScreenPanels.CardHeight, Painters.ScreenPanels.DrawCard);
        /// <summary>
        /// Square, unlike the card above, whose width and height are separate constants.
        /// </summary>
        public static readonly ArtEntry Photo = new("Ui/Photo", Painters.ScreenPanels.PhotoSize, Painters.ScreenPanels.PhotoSize, Painters.ScreenPanels.DrawPhoto);
        public static readonly ArtEntry LoadingBackground = new("Ui/LoadingBackground", Painters.LoadingBackground.Width, Painters.LoadingBackground.Height, Painters.LoadingBackground.Draw);
    }
}
