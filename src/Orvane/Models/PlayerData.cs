using Engine.Drawing;

namespace Orvane.Models;

/// <summary>The player's profile texts and avatar picture.</summary>
public sealed class PlayerData
{
    public string Email { get; set; } = "";

    public string Name { get; set; } = "";

    public string Avatar { get; set; } = "";

    /// <summary>The avatar picture once something has loaded it; none until then.</summary>
    public Texture? AvatarTexture { get; set; }
}
