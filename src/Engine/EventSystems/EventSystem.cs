using System.Numerics;
using Engine.Core;
using Engine.Loop;
using Engine.UI.Rendering;

namespace Engine.EventSystems;

/// <summary>
/// Turns the engine's pointer into UI events: every frame it hit-tests the canvases at the pointer and delivers enter, exit,
/// down, up, click and drag events to handler components. There is one per game (<see cref="current"/>); switching it off
/// (<c>enabled = false</c>) stops every UI pointer event until it is switched on again.
/// </summary>
public sealed class EventSystem : Behaviour
{
    [NonSerialized] private PointerInputProcessor? _processor;
    private bool _processing;

    /// <summary>The running engine's event system: the last one created that is not destroyed (enabled or not), or null.</summary>
    public static EventSystem? current => EngineRuntime.CurrentOrNull?.EventSystem is { } system && system ? system : null;

    /// <summary>Screen pixels a press must move before it becomes a drag (10 by default).</summary>
    public int pixelDragThreshold { get; set; } = 10;

    /// <summary>True when the pointer is over a UI graphic that takes hits (whether or not the system is enabled).</summary>
    public bool IsPointerOverGameObject() => UISystem.Existing is { } ui && ui.Raycast(EngineRuntime.Current.Input.MousePosition, null).isValid;

    /// <summary>Clears results and fills it with every UI hit at the event's position, topmost first.</summary>
    public void RaycastAll(PointerEventData eventData, List<RaycastResult> raycastResults)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        RaycastAll(eventData.position, raycastResults);
    }

    /// <summary>Clears results and fills it with every UI hit at a screen point, topmost first.</summary>
    public void RaycastAll(Vector2 screenPosition, List<RaycastResult> raycastResults)
    {
        ArgumentNullException.ThrowIfNull(raycastResults);
        raycastResults.Clear();
        UISystem.Existing?.Raycast(screenPosition, raycastResults);
    }

    protected override void Awake() => EngineRuntime.Current.EventSystem = this;

    protected override void Update()
    {
        _processing = true;
        try
        {
            _processor ??= new PointerInputProcessor();
            _processor.Process(EngineRuntime.Current, pixelDragThreshold);
        }
        finally
        {
            _processing = false;
        }
        if (!isActiveAndEnabled) _processor.Cancel();
    }

    protected override void OnDisable()
    {
        if (!_processing) _processor?.Cancel();
    }

    protected override void OnDestroy()
    {
        if (EngineRuntime.CurrentOrNull is { } runtime && ReferenceEquals(runtime.EventSystem, this)) runtime.EventSystem = null;
    }
}
