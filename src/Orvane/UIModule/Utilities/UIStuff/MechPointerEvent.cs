using Engine.EventSystems;

namespace Orvane.UIModule.Utilities.UIStuff;

/// <summary>Plays its effect sound when the pointer enters its object.</summary>
public sealed class MechPointerEvent : BaseMechSFX, IPointerEnterHandler
{
    /// <inheritdoc />
    public void OnPointerEnter(PointerEventData eventData) => OnPlaySfx();
}
