using Engine.EventSystems;

namespace Engine.UI;

/// <summary>A control that runs its <see cref="onClick"/> listeners when clicked (pressed and released on it) while interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>Run on every click.</summary>
    public UIEvent onClick { get; } = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !isActiveAndEnabled || !IsInteractable()) return;
        onClick.Invoke();
    }
}
