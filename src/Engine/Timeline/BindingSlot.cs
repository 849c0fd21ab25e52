namespace Engine.Timeline;

/// <summary>A place where a playback binds a scene object to one output track.</summary>
/// <param name="Name">The track's name.</param>
/// <param name="Track">The track the slot belongs to.</param>
public readonly record struct BindingSlot(string Name, Track Track)
{
    /// <summary>The kind of object the track expects, or null when it takes none.</summary>
    public Type? BindingType => Track.BindingType;
}
