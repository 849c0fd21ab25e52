namespace Engine.Timeline;

/// <summary>The per-clip instance in a built graph: hooks for the clip starting and stopping to play, and per-frame work while the playhead is inside it.</summary>
public abstract class ClipBehaviour
{
    /// <summary>A copy of <paramref name="template"/> with the same field values, for a clip's new behaviour.</summary>
    public static T CreateFrom<T>(T template) where T : ClipBehaviour
    {
        ArgumentNullException.ThrowIfNull(template);
        return (T)template.MemberwiseClone();
    }

    /// <summary>The clip starts playing: the playhead of a playing timeline entered it, or playback started or resumed inside it.</summary>
    public virtual void OnClipStart(in ClipFrame frame)
    {
    }

    /// <summary>The clip stops playing: the playhead left it, or the timeline paused, stopped or rebuilt its graph.</summary>
    public virtual void OnClipStop(in ClipFrame frame)
    {
    }

    /// <summary>Every evaluation with the playhead inside the clip, playing or not.</summary>
    public virtual void ProcessFrame(in ClipFrame frame)
    {
    }
}
