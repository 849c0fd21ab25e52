namespace Engine.Core;

/// <summary>Tags the engine itself knows.</summary>
public static class Tags
{
    /// <summary>The tag of an object that was given none.</summary>
    public const string Untagged = "Untagged";

    /// <summary>The tag of the camera that Camera.main returns.</summary>
    public const string MainCamera = "MainCamera";
}
