namespace Engine.Drawing;

/// <summary>
/// One of the fixed sorting layers renderers draw in, back to front: "Default", "Item", "Effect", "UI". Within a layer,
/// a renderer's sorting order decides, then its place in the hierarchy.
/// </summary>
public readonly record struct SortingLayer(int id, string name)
{
    /// <summary>The layer every renderer starts on.</summary>
    public const string DefaultName = "Default";

    private static readonly SortingLayer[] Table =
    [
        new(0, DefaultName),
        new(1, "Item"),
        new(2, "Effect"),
        new(3, "UI"),
    ];

    /// <summary>The layers from back to front.</summary>
    public static IReadOnlyList<SortingLayer> layers => Table;

    /// <summary>Place in the drawing order: higher values draw on top.</summary>
    public int value => id;

    /// <summary>The id of the layer with this name, or −1 when there is none.</summary>
    public static int NameToID(string? name)
    {
        foreach (var layer in Table)
            if (string.Equals(layer.name, name, StringComparison.Ordinal)) return layer.id;
        return -1;
    }

    /// <summary>The name of the layer with this id, or "" when there is none.</summary>
    public static string IDToName(int id) => IsValid(id) ? Table[id].name : "";

    /// <summary>The drawing-order value of the named layer; 0 (Default) for an unknown name.</summary>
    public static int GetLayerValueFromName(string? name) => Math.Max(0, NameToID(name));

    /// <summary>True when the id names a layer.</summary>
    public static bool IsValid(int id) => (uint)id < (uint)Table.Length;
}
