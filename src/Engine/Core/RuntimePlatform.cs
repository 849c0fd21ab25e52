namespace Engine.Core;

/// <summary>The platform the game runs on.</summary>
public enum RuntimePlatform
{
    Linux,
    Windows,
    MacOS,
    Android,
    IOS,
    Unknown,
}
