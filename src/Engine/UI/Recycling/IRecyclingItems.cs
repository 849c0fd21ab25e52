namespace Engine.UI.Recycling;

/// <summary>The item count of a recycling scroll view, as a data list changes it.</summary>
public interface IRecyclingItems
{
    /// <summary>Number of items.</summary>
    int itemCount { get; }

    /// <summary>Replaces every item by <paramref name="count"/> new ones.</summary>
    void ResetItems(int count);

    /// <summary>Adds <paramref name="count"/> items before <paramref name="index"/>.</summary>
    void InsertItems(int index, int count);

    /// <summary>Removes <paramref name="count"/> items from <paramref name="index"/> on.</summary>
    void RemoveItems(int index, int count);
}
