using Engine.Core;
using Engine.EventSystems;

namespace Engine.UI;

/// <summary>
/// Base of the controls: an interactable flag (also switched off by a non-interactable canvas group above), a state
/// (normal, highlighted, pressed, disabled) from the pointer, and a colour-tint transition of a target graphic. Press
/// visuals hook in by overriding <see cref="DoStateTransition"/>, or by a pointer-down/up handler component beside the control.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool _interactable = true;
    private SelectionState _applied = SelectionState.Normal;
    private bool _hasApplied;

    /// <summary>When off the control ignores the pointer and shows its disabled state.</summary>
    public bool interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value) return;
            _interactable = value;
            Refresh(false);
        }
    }

    /// <summary>How the state shows; a colour tint by default.</summary>
    public Transition transition { get; set; } = Transition.ColorTint;

    /// <summary>The tints of the colour-tint transition.</summary>
    public ColorBlock colors { get; set; } = ColorBlock.defaultColorBlock;

    /// <summary>The graphic the transition tints; the graphic on the same object unless set.</summary>
    public Graphic? targetGraphic { get; set; }

    /// <summary>The state shown now.</summary>
    public SelectionState currentSelectionState => _applied;

    /// <summary>True while the pointer is over the control.</summary>
    protected bool isPointerInside { get; private set; }

    /// <summary>True while the left button, pressed on the control, is held.</summary>
    protected bool isPointerDown { get; private set; }

    /// <summary>True when the control and every canvas group above it allow interaction.</summary>
    public bool IsInteractable() => _interactable && CanvasGroup.AllowsInteraction(transform);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        isPointerDown = true;
        Refresh(false);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        isPointerDown = false;
        Refresh(false);
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        isPointerInside = true;
        Refresh(false);
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        isPointerInside = false;
        Refresh(false);
    }

    protected override void Awake() => targetGraphic ??= GetComponent<Graphic>();

    protected override void OnEnable() => Refresh(true);

    protected override void OnDisable()
    {
        isPointerInside = false;
        isPointerDown = false;
        _hasApplied = false;
        if (transition == Transition.ColorTint && targetGraphic.IsAlive()) targetGraphic.CrossFadeColor(Engine.Mathematics.Color.white, 0f, true, true);
    }

    /// <summary>Follows canvas groups that change interactability.</summary>
    protected override void Update() => Refresh(false);

    /// <summary>Shows a state: the colour-tint transition tints the target graphic; override to add press visuals (call the base).</summary>
    protected virtual void DoStateTransition(SelectionState state, bool instant)
    {
        if (transition != Transition.ColorTint || !targetGraphic) return;
        var block = colors;
        var tint = state switch
        {
            SelectionState.Highlighted => block.highlightedColor,
            SelectionState.Pressed => block.pressedColor,
            SelectionState.Disabled => block.disabledColor,
            _ => block.normalColor,
        };
        targetGraphic!.CrossFadeColor(tint * block.colorMultiplier, instant ? 0f : block.fadeDuration, true, true);
    }

    private SelectionState Evaluate() =>
        !IsInteractable() ? SelectionState.Disabled
        : isPointerDown ? SelectionState.Pressed
        : isPointerInside ? SelectionState.Highlighted
        : SelectionState.Normal;

    private void Refresh(bool instant)
    {
        if (!isActiveAndEnabled) return;
        var state = Evaluate();
        if (_hasApplied && state == _applied) return;
        _applied = state;
        _hasApplied = true;
        DoStateTransition(state, instant);
    }
}
