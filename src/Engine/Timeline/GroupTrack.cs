namespace Engine.Timeline;

/// <summary>A track that holds other tracks instead of clips; muting it mutes them all.</summary>
public sealed class GroupTrack : Track
{
    internal List<Track> ChildList { get; } = [];

    /// <summary>The tracks inside this group, in order.</summary>
    public IReadOnlyList<Track> Children => ChildList;
}
