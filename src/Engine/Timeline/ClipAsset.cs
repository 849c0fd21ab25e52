namespace Engine.Timeline;

/// <summary>The content of a clip; custom clips derive from it and make a fresh behaviour for every graph.</summary>
public abstract class ClipAsset
{
    /// <summary>What the clip supports beyond plain playback; none unless a clip says otherwise.</summary>
    public virtual ClipCaps Caps => ClipCaps.None;

    /// <summary>Makes this clip's behaviour for a graph being built, usually <see cref="ClipBehaviour.CreateFrom{T}"/> of a template.</summary>
    public abstract ClipBehaviour CreateBehaviour(TimelineGraph graph);
}
