using System.Text.Json.Serialization;

namespace Services.ServiceImplementation.Configs.Ads;

/// <summary>A placement's own interstitial interval in seconds, per platform; a negative value leaves the remote interval in force.</summary>
[method: JsonConstructor]
public sealed class CustomCappingTime(int iosCapping, int androidCapping)
{
    public int IosCapping { get; set; } = iosCapping;

    public int AndroidCapping { get; set; } = androidCapping;

    public int GetCappingTime => AndroidCapping;
}
