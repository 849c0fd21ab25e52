namespace Orvane.Models;

/// <summary>The player's profile texts.</summary>
public sealed class PlayerData
{
    public string Email { get; set; } = "";

    public string Name { get; set; } = "";

    public string Avatar { get; set; } = "";
}
