using Engine.UI;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;

namespace Game.Proving;

/// <summary>The proving screen's view: a title, a short text, the table status and the button that opens a popup.</summary>
internal sealed class ProvingScreenView : BaseView
{
    /// <summary>The title label.</summary>
    public Text Title { get; set; } = null!;

    /// <summary>The text under the title.</summary>
    public Text Message { get; set; } = null!;

    /// <summary>The line saying how the data tables' loading goes.</summary>
    public Text Status { get; set; } = null!;

    /// <summary>The button that opens the notification popup.</summary>
    public Button OpenPopupButton { get; set; } = null!;
}
