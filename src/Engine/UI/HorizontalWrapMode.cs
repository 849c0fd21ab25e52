namespace Engine.UI;

/// <summary>What text does at the right edge of its rectangle.</summary>
public enum HorizontalWrapMode
{
    /// <summary>Words move to the next line.</summary>
    Wrap = 0,

    /// <summary>Lines run on past the edge.</summary>
    Overflow = 1,
}
