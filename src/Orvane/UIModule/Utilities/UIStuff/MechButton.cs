using Engine.Core;
using Engine.EventSystems;
using Engine.UI;

namespace Orvane.UIModule.Utilities.UIStuff;

/// <summary>A button's feel: the menu sound and press particles on click, hover particles while allowed, idle and appear particles on demand.</summary>
public sealed class MechButton : BaseMechSFX, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>The sound every mech button plays.</summary>
    public const string ClickSound = "btn_team_menu_select";

    /// <summary>Shown while idle.</summary>
    public List<GameObject> defaultParticles = [];

    /// <summary>Shown when the button appears.</summary>
    public List<GameObject> appearParticles = [];

    /// <summary>Shown while the pointer is over the button.</summary>
    public List<GameObject> hoverParticles = [];

    /// <summary>Shown when the button is clicked.</summary>
    public List<GameObject> pressParticles = [];

    /// <summary>Whether hovering shows the hover particles.</summary>
    public bool isActiveHover;

    private Button? btn;

    /// <summary>The button on the same object.</summary>
    public Button? Btn => btn;

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData eventData)
    {
        OnPlaySfx();
        SetActive(pressParticles, true);
    }

    /// <inheritdoc />
    public void OnPointerEnter(PointerEventData eventData)
    {
        if (isActiveHover && btn && btn!.interactable) SetActive(hoverParticles, true);
    }

    /// <inheritdoc />
    public void OnPointerExit(PointerEventData eventData) => SetActive(hoverParticles, false);

    /// <summary>Shows or hides the idle particles, and allows hovering accordingly.</summary>
    public void SetDefaultParticleActive(bool isActive)
    {
        isActiveHover = isActive;
        SetActive(defaultParticles, isActive);
    }

    /// <summary>Shows the appear particles.</summary>
    public void EnableAppearParticle() => SetActive(appearParticles, true);

    /// <summary>Hides the appear, idle and press particles and stops hovering; hover particles stay as they are.</summary>
    public void SetDisableAllFx()
    {
        SetActive(appearParticles, false);
        SetDefaultParticleActive(false);
        SetActive(pressParticles, false);
    }

    /// <summary>Allows or forbids the hover particles.</summary>
    public void SetActiveHover(bool pIsActiveHover) => isActiveHover = pIsActiveHover;

    /// <inheritdoc />
    protected override void Awake()
    {
        sfxName = ClickSound;
        btn = GetComponent<Button>();
        isActiveHover = false;
    }

    private static void SetActive(List<GameObject> objects, bool active)
    {
        foreach (var go in objects)
            if (go) go.SetActive(active);
    }
}
