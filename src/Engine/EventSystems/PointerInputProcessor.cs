/*
 * Turns the mouse state of each frame into enter, exit, down, up, click and drag calls on UI
 * objects. Process raycasts once, copies the position, movement and hit into one record per
 * button, updates hover, then runs at most one of Press, Release or Drag for each button. Those
 * records carry the state from frame to frame, so a press begun in one frame is dragged or
 * released in a later one. Cancel closes whatever is still open without a click.
 */
using System.Numerics;
using Engine.Core;
using Engine.Loop;
using Engine.UI.Rendering;

namespace Engine.EventSystems;

/// <summary>
/// The pointer's state machine: hover (enter and exit along the hierarchy), and per button the press, the click (down and
/// up on the same handler, without a drag), and the drag (begin past the threshold, drag on movement, end on release).
/// </summary>
internal sealed class PointerInputProcessor
{
    private const float DoubleClickSeconds = 0.3f;

    private readonly PointerEventData[] _buttons =
        [new(PointerEventData.InputButton.Left), new(PointerEventData.InputButton.Right), new(PointerEventData.InputButton.Middle)];

    /// <summary>
    /// False until the first Process, which has no earlier position to measure from: a first
    /// reading at (500, 300) gives a delta of zero, not (500, 300).
    /// </summary>
    private bool _hasPosition;

    public void Process(EngineRuntime runtime, int dragThreshold)
    {
        var input = runtime.Input;
        var position = input.MousePosition;
        // Without a UI system the default result names no object, so the pointer counts as over
        // nothing.
        var hit = UISystem.Existing?.Raycast(position, null) ?? default;
        foreach (var data in _buttons)
        {
            // Must come before position is overwritten, as it still holds the last frame's value.
            data.delta = _hasPosition ? position - data.position : Vector2.Zero;
            data.position = position;
            data.pointerCurrentRaycast = hit;
        }
        _hasPosition = true;
        var hovered = hit.gameObject;
        // Hover is kept only in the left button's record, and runs first so that an object gets
        // its enter before a press in the same frame.
        UpdateHover(_buttons[0], hovered);
        for (var b = 0; b < _buttons.Length; b++)
        {
            var data = _buttons[b];
            if (input.GetMouseButtonDown(b)) Press(data, hit, (float)runtime.Clock.UnscaledTime);
            else if (input.GetMouseButtonUp(b)) Release(data, hovered);
            else if (input.GetMouseButton(b)) Drag(data, dragThreshold);
        }
    }

    /// <summary>Ends every press, drag and hover without clicking, as when the event system is switched off.</summary>
    public void Cancel()
    {
        foreach (var data in _buttons)
        {
            // Copied out because Clear wipes them before the handlers run.
            var press = data.pointerPress;
            var drag = data.dragging ? data.pointerDrag : null;
            Clear(data);
            ExecuteEvents.Execute(press, data, ExecuteEvents.pointerUpHandler);
            ExecuteEvents.Execute(drag, data, ExecuteEvents.endDragHandler);
        }
        UpdateHover(_buttons[0], null);
    }

    private static void Press(PointerEventData data, RaycastResult hit, float now)
    {
        data.eligibleForClick = true;
        data.dragging = false;
        data.pressPosition = data.position;
        data.pointerPressRaycast = hit;
        var target = hit.gameObject;
        var pressed = ExecuteEvents.ExecuteHierarchy(target, data, ExecuteEvents.pointerDownHandler)
            ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(target);
        data.clickCount = pressed is not null && ReferenceEquals(pressed, data.pointerPress) && now - data.clickTime < DoubleClickSeconds
            ? data.clickCount + 1
            : 1;
        data.pointerPress = pressed;
        data.rawPointerPress = target;
        data.clickTime = now;
        data.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(target);
    }

    private static void Release(PointerEventData data, GameObject? hovered)
    {
        var press = data.pointerPress;
        var drag = data.dragging ? data.pointerDrag : null;
        // Decided before the up handler runs, as that handler may change the hierarchy. Releasing
        // over a different child still clicks when the nearest click handler above it is the
        // pressed object.
        var clicks = press is not null && data.eligibleForClick && ReferenceEquals(press, ExecuteEvents.GetEventHandler<IPointerClickHandler>(hovered));
        ExecuteEvents.Execute(press, data, ExecuteEvents.pointerUpHandler);
        if (clicks) ExecuteEvents.Execute(press, data, ExecuteEvents.pointerClickHandler);
        ExecuteEvents.Execute(drag, data, ExecuteEvents.endDragHandler);
        // Cleared last, so the up, click and end-drag handlers can still read the press.
        Clear(data);
    }

    private static void Drag(PointerEventData data, int threshold)
    {
        if (!data.pointerDrag) return;
        // Compares squares, threshold included: with a threshold of 10, a move of (6, 8) gives 36
        // + 64 = 100 and begins the drag.
        if (!data.dragging && (data.position - data.pressPosition).LengthSquared() >= threshold * threshold)
        {
            ExecuteEvents.Execute(data.pointerDrag, data, ExecuteEvents.beginDragHandler);
            data.dragging = true;
            // When another object took the press, it gets its up now and is forgotten, so Release
            // does not send it a second one.
            if (!ReferenceEquals(data.pointerPress, data.pointerDrag))
            {
                var press = data.pointerPress;
                data.pointerPress = null;
                data.rawPointerPress = null;
                ExecuteEvents.Execute(press, data, ExecuteEvents.pointerUpHandler);
            }
            data.eligibleForClick = false;
        }
        if (data.dragging && data.delta != Vector2.Zero) ExecuteEvents.Execute(data.pointerDrag, data, ExecuteEvents.dragHandler);
    }

    /// <summary>Sends exit to the objects left and enter to the objects entered (children first), up to the nearest ancestor both share.</summary>
    private static void UpdateHover(PointerEventData data, GameObject? target)
    {
        // A destroyed target becomes a real null, since the checks below compare references. A
        // destroyed pointerEnter differs from null, so its stale entries still get removed.
        if (!target) target = null;
        if (ReferenceEquals(data.pointerEnter, target) && (target is null || data.pointerEnter)) return;
        var hovered = data.Hovered;
        var common = CommonAncestor(data.pointerEnter, target);
        var i = 0;
        while (i < hovered.Count)
        {
            var go = hovered[i];
            // Keeps the shared ancestor and what lies above it. Moving from A to its sibling B
            // under Panel turns [A, Panel] into [B, Panel], and Panel gets neither exit nor enter.
            if (common is not null && go && common.transform.IsChildOf(go.transform))
            {
                i++;
                continue;
            }
            hovered.RemoveAt(i);
            ExecuteEvents.Execute(go, data, ExecuteEvents.pointerExitHandler);
        }
        data.pointerEnter = target;
        // Counts up from the front, so new entries stay children first, ahead of the kept
        // ancestors.
        var insertAt = 0;
        for (var t = target?.transform; t is not null && !ReferenceEquals(t.gameObject, common); t = t.parent)
        {
            hovered.Insert(insertAt++, t.gameObject);
            ExecuteEvents.Execute(t.gameObject, data, ExecuteEvents.pointerEnterHandler);
        }
    }

    /// <summary>
    /// Climbs from a, so the first object that also contains b is the nearest. Null when either is
    /// missing or destroyed, or they share no root.
    /// </summary>
    private static GameObject? CommonAncestor(GameObject? a, GameObject? b)
    {
        if (!a || !b) return null;
        for (var t = a!.transform; t is not null; t = t.parent)
            if (b!.transform.IsChildOf(t)) return t.gameObject;
        return null;
    }

    /// <summary>
    /// Ends the press and drag only; hover state stays, as the pointer is still over its object
    /// after a release.
    /// </summary>
    private static void Clear(PointerEventData data)
    {
        data.pointerPress = null;
        data.rawPointerPress = null;
        data.pointerDrag = null;
        data.dragging = false;
        data.eligibleForClick = false;
    }
}
