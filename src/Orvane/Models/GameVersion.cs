namespace Orvane.Models;

/// <summary>Build information shown by the game-information label.</summary>
public static class GameVersion
{
    /// <summary>Version, build number and build time of this build.</summary>
    public static readonly string FullInfo = "v0.6.1 - Build: 1 - 07/15/2021 22:13:27";
}
