namespace Orvane.Models;

/// <summary>The player's state; holds one <see cref="Models.PlayerData"/> for its whole life.</summary>
public sealed class PlayerState
{
    public PlayerData PlayerData { get; } = new();
}
