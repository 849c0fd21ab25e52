namespace Engine.UI;

/// <summary>
/// A component that reports the size it would like: minimum, preferred and flexible (share of extra space) per axis; a
/// negative value means "no opinion". Layout asks for horizontal input first, children before parents, then vertical.
/// </summary>
public interface ILayoutElement
{
    /// <summary>Computes the horizontal values; called before they are read.</summary>
    void CalculateLayoutInputHorizontal();

    /// <summary>Computes the vertical values, after the horizontal layout was set.</summary>
    void CalculateLayoutInputVertical();

    float minWidth { get; }

    float preferredWidth { get; }

    float flexibleWidth { get; }

    float minHeight { get; }

    float preferredHeight { get; }

    float flexibleHeight { get; }

    /// <summary>Among the elements of one object, the values of the highest priority win.</summary>
    int layoutPriority { get; }
}
