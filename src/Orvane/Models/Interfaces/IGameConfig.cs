namespace Orvane.Models.Interfaces;

/// <summary>Marker of a per-service configuration record held by <see cref="OstraConfig"/>.</summary>
public interface IGameConfig;
