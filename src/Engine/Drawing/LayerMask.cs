namespace Engine.Drawing;

/// <summary>
/// A set of object layers as a bit mask (bit n = layer n), and the layer table: "Default" 0, "TransparentFX" 1,
/// "Ignore Raycast" 2, "Water" 4, "UI" 5. Cameras cull and physics queries filter by it.
/// </summary>
public readonly record struct LayerMask(int value)
{
    /// <summary>Number of layers an object can be on.</summary>
    public const int LayerCount = 32;

    private static readonly string[] Names = BuildNames();

    /// <summary>The mask with every layer.</summary>
    public static LayerMask everything => new(-1);

    public static implicit operator int(LayerMask mask) => mask.value;

    public static implicit operator LayerMask(int value) => new(value);

    /// <summary>The index of the named layer, or −1 when no layer has that name.</summary>
    public static int NameToLayer(string? layerName)
    {
        if (string.IsNullOrEmpty(layerName)) return -1;
        for (var i = 0; i < Names.Length; i++)
            if (string.Equals(Names[i], layerName, StringComparison.Ordinal)) return i;
        return -1;
    }

    /// <summary>The name of a layer index, or "" for an unnamed or out-of-range index.</summary>
    public static string LayerToName(int layer) => (uint)layer < LayerCount ? Names[layer] : "";

    /// <summary>The mask of the named layers; names without a layer are skipped.</summary>
    public static int GetMask(params string[] layerNames)
    {
        ArgumentNullException.ThrowIfNull(layerNames);
        var mask = 0;
        foreach (var layerName in layerNames)
        {
            var layer = NameToLayer(layerName);
            if (layer >= 0) mask |= 1 << layer;
        }
        return mask;
    }

    /// <summary>True when the mask holds the layer.</summary>
    public bool Contains(int layer) => (uint)layer < LayerCount && (value & (1 << layer)) != 0;

    private static string[] BuildNames()
    {
        var names = new string[LayerCount];
        Array.Fill(names, "");
        names[0] = "Default";
        names[1] = "TransparentFX";
        names[2] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
        return names;
    }
}
