namespace Engine.Device;

/// <summary>How the running build was installed.</summary>
public enum InstallMode
{
    Unknown,
    Store,
    DeveloperBuild,
    Adhoc,
    Enterprise,
    Editor,
}
