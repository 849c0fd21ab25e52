namespace Engine.Assets;

/// <summary>How the locations of several keys combine into one set.</summary>
public enum MergeMode
{
    /// <summary>The locations of the first key that locates anything.</summary>
    UseFirst,

    /// <summary>Every location of any key, in key order, each once.</summary>
    Union,

    /// <summary>The locations every key has, in the first key's order.</summary>
    Intersection,
}
