using Engine.Core;
using Engine.UI;
using Game.MVP;

namespace Game.GamePlay.MVP;

/// <summary>The overlay that covers a level while it loads and reveals it once it is there.</summary>
public sealed class LevelControllerView : BaseItemViewTemplate
{
    /// <summary>The level's loading picture, animated at the reveal.</summary>
    public Image ImgIcon { get; set; } = null!;

    /// <summary>The loading picture again, behind the icon; it grows over the screen to end the reveal.</summary>
    public Image ImgMaskIcon { get; set; } = null!;

    /// <summary>The whole overlay, hidden when the reveal ends.</summary>
    public GameObject PreGame { get; set; } = null!;

    /// <summary>The progress part of the overlay, hidden when the reveal starts.</summary>
    public GameObject Loading { get; set; } = null!;

    /// <summary>The level's background.</summary>
    public Image BackGround { get; set; } = null!;

    /// <summary>The canvas of the background; the presenter gives it the level camera.</summary>
    public Canvas BackCanvas { get; set; } = null!;

    /// <summary>The fake progress fill.</summary>
    public Image FakeLoadingFill { get; set; } = null!;
}
