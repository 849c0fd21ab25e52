using System.Numerics;
using Engine.Core;

namespace Engine.EventSystems;

/// <summary>
/// The state of the pointer for one button, handed to every pointer event: positions in screen pixels (origin bottom left,
/// y up), what it entered, pressed and drags, and what it hits.
/// </summary>
public sealed class PointerEventData
{
    private readonly List<GameObject> _hovered = new(8);

    /// <summary>A pointer button.</summary>
    public enum InputButton
    {
        Left = 0,
        Right = 1,
        Middle = 2,
    }

    internal PointerEventData(InputButton button) => this.button = button;

    /// <summary>The button this data is about.</summary>
    public InputButton button { get; }

    /// <summary>Current pointer position in screen pixels.</summary>
    public Vector2 position { get; internal set; }

    /// <summary>Movement since the last frame, in screen pixels.</summary>
    public Vector2 delta { get; internal set; }

    /// <summary>Where the button went down.</summary>
    public Vector2 pressPosition { get; internal set; }

    /// <summary>The object the pointer is over (the hit graphic's object), or null.</summary>
    public GameObject? pointerEnter { get; internal set; }

    /// <summary>The object that took the press: the nearest with a down handler, else the nearest with a click handler.</summary>
    public GameObject? pointerPress { get; internal set; }

    /// <summary>The object hit when the button went down, handler or not.</summary>
    public GameObject? rawPointerPress { get; internal set; }

    /// <summary>The object with a drag handler that the press can drag, or null.</summary>
    public GameObject? pointerDrag { get; internal set; }

    /// <summary>What the pointer hits this frame.</summary>
    public RaycastResult pointerCurrentRaycast { get; internal set; }

    /// <summary>What the pointer hit when the button went down.</summary>
    public RaycastResult pointerPressRaycast { get; internal set; }

    /// <summary>True once the press moved past the drag threshold onto a draggable object.</summary>
    public bool dragging { get; internal set; }

    /// <summary>True while releasing here would still click the pressed object.</summary>
    public bool eligibleForClick { get; set; }

    /// <summary>Presses in quick succession on the same object (1 for a single click).</summary>
    public int clickCount { get; internal set; }

    /// <summary>Unscaled time of the last press.</summary>
    public float clickTime { get; internal set; }

    /// <summary>The objects the pointer is inside, from the hit object up to where the enter events stopped.</summary>
    public IReadOnlyList<GameObject> hovered => _hovered;

    /// <summary>True when the pointer moved this frame.</summary>
    public bool IsPointerMoving() => delta.LengthSquared() > 0f;

    internal List<GameObject> Hovered => _hovered;

    public override string ToString() =>
        $"{button} at {position} (press at {pressPosition}) over '{pointerEnter?.name}', pressed '{pointerPress?.name}', dragging {dragging}";
}
