using System.Text.Json.Serialization;

namespace Services.ServiceImplementation.Configs.Ads;

/// <summary>An ad unit, app or key id per platform; the texts are trimmed, and a missing text reads as "".</summary>
public class AdId : CrossPlatformId
{
    [JsonConstructor]
    protected AdId()
    {
    }

    public AdId(string? iOSId, string? androidId)
        : base(iOSId, androidId)
    {
    }

    public override string IosId => AutoTrimId(mIosId);

    public override string AndroidId => AutoTrimId(mAndroidId);

    public override string Id => AndroidId;

    private static string AutoTrimId(string? id) => string.IsNullOrEmpty(id) ? "" : id.Trim();
}
