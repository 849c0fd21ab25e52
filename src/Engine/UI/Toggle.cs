using Engine.Core;
using Engine.EventSystems;

namespace Engine.UI;

/// <summary>
/// An on/off control: a click flips <see cref="isOn"/> (within a group, clicking the one that is on keeps it on unless the
/// group allows switching off), shows or hides its check graphic, and runs <see cref="onValueChanged"/>.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private ToggleGroup? _group;

    /// <summary>Run with the new value whenever it changes.</summary>
    public UIEvent<bool> onValueChanged { get; } = new();

    /// <summary>The check mark, visible while on.</summary>
    public Graphic? graphic { get; set; }

    /// <summary>The group in which at most one toggle is on.</summary>
    public ToggleGroup? group
    {
        get => _group;
        set
        {
            if (ReferenceEquals(_group, value)) return;
            _group?.Unregister(this);
            _group = value;
            if (_group is not null && isActiveAndEnabled) _group.Register(this);
            if (_isOn && _group is not null && isActiveAndEnabled) _group.NotifyOn(this);
        }
    }

    /// <summary>Whether the toggle is on; setting it runs the listeners when it changes.</summary>
    public bool isOn
    {
        get => _isOn;
        set => Set(value, true);
    }

    /// <summary>Sets the value without running the listeners.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !isActiveAndEnabled || !IsInteractable()) return;
        isOn = !_isOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_group is null) return;
        _group.Register(this);
        if (_isOn) _group.NotifyOn(this);
    }

    protected override void OnDisable()
    {
        _group?.Unregister(this);
        base.OnDisable();
    }

    protected override void Start() => ShowCheck(true);

    private void Set(bool value, bool notify)
    {
        if (_isOn == value) return;
        if (!value && _group is not null && !_group.allowSwitchOff && isActiveAndEnabled && _group.IsOnlyOneOn(this)) return;
        _isOn = value;
        if (value && _group is not null && isActiveAndEnabled) _group.NotifyOn(this);
        ShowCheck(false);
        if (notify) onValueChanged.Invoke(value);
    }

    private void ShowCheck(bool instant)
    {
        if (graphic.IsAlive()) graphic.CrossFadeAlpha(_isOn ? 1f : 0f, instant ? 0f : 0.1f, true);
    }
}
