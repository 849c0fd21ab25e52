namespace Engine.UI;

/// <summary>What text does at the bottom edge of its rectangle.</summary>
public enum VerticalWrapMode
{
    /// <summary>Lines that do not fit entirely are not drawn.</summary>
    Truncate = 0,

    /// <summary>Lines run on past the edge.</summary>
    Overflow = 1,
}
