using Engine.Core;
using Engine.Diagnostics;

namespace Engine.Drawing;

/// <summary>
/// A behaviour drawn by cameras in the world pass. Cameras draw renderers back to front by sorting layer, then sorting
/// order, then hierarchy order; only enabled renderers on active objects in a camera's culling mask are drawn.
/// </summary>
public abstract class Renderer : Behaviour
{
    private int _sortingLayerId;
    private int _sortingOrder;

    /// <summary>The sorting layer by name; an unknown name is logged and leaves the layer as it was.</summary>
    public string sortingLayerName
    {
        get => SortingLayer.IDToName(_sortingLayerId);
        set
        {
            var id = SortingLayer.NameToID(value);
            if (id < 0)
            {
                Debug.LogWarning($"Sorting layer '{value}' does not exist; {GetType().Name} on '{name}' stays on '{sortingLayerName}'.");
                return;
            }
            _sortingLayerId = id;
        }
    }

    /// <summary>The sorting layer by id (see <see cref="SortingLayer"/>).</summary>
    public int sortingLayerID
    {
        get => _sortingLayerId;
        set => _sortingLayerId = SortingLayer.IsValid(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, $"No sorting layer has id {value}; asked by {GetType().Name} on '{name}'.");
    }

    /// <summary>Order within the sorting layer, −32768 to 32767; higher draws on top.</summary>
    public int sortingOrder
    {
        get => _sortingOrder;
        set => _sortingOrder = Math.Clamp(value, short.MinValue, short.MaxValue);
    }

    /// <summary>The world-space box the renderer covers.</summary>
    public abstract Bounds bounds { get; }

    /// <summary>Draws the renderer for one camera; called only when a graphics device exists.</summary>
    protected internal abstract void Render(in RenderView view);

    /// <summary>The key cameras sort by: sorting layer, then order, then the given hierarchy index.</summary>
    internal long SortKey(int hierarchyIndex) => SortKey(_sortingLayerId, _sortingOrder, hierarchyIndex);

    internal static long SortKey(int layerValue, int order, int hierarchyIndex) =>
        ((long)layerValue << 48) | ((long)(order - short.MinValue) << 32) | (uint)hierarchyIndex;
}
