/*
 * Holds an iOS and an Android text and treats the Android one as the identity: equality, hash code
 * and ToString all go through Id. A subclass that overrides Id or AndroidId therefore changes how
 * its instances compare.
 */
using System.Text.Json.Serialization;

namespace Services.ServiceImplementation.Configs.Ads;

/// <summary>An identifier with one text per platform; <see cref="Id"/> is the Android one, the platform this game is built for.</summary>
public class CrossPlatformId : IEquatable<CrossPlatformId>
{
    [JsonInclude]
    [JsonPropertyName("mIosId")]
    protected string? mIosId;

    [JsonInclude]
    [JsonPropertyName("mAndroidId")]
    protected string? mAndroidId;

    /// <summary>
    /// Used by the JSON reader, which then fills the two fields by their stored names; a name the
    /// JSON lacks leaves its field null.
    /// </summary>
    [JsonConstructor]
    protected CrossPlatformId()
    {
    }

    public CrossPlatformId(string? iOSId, string? androidId)
    {
        mIosId = iOSId;
        mAndroidId = androidId;
    }

    public virtual string? Id => AndroidId;

    public virtual string? IosId => mIosId;

    public virtual string? AndroidId => mAndroidId;

    public static bool operator ==(CrossPlatformId? left, CrossPlatformId? right) =>
        left is null ? right is null : left.Equals(right);

    public static bool operator !=(CrossPlatformId? left, CrossPlatformId? right) => !(left == right);

    /// <summary>
    /// The iOS text takes no part: ("a", "x") equals ("b", "x"). The comparison is case-sensitive.
    /// </summary>
    public bool Equals(CrossPlatformId? other) => other is not null && string.Equals(Id, other.Id, StringComparison.Ordinal);

    public override bool Equals(object? obj) => Equals(obj as CrossPlatformId);

    /// <summary>
    /// Null hashes like empty text, although Equals still keeps the two apart.
    /// </summary>
    public override int GetHashCode() => (Id ?? "").GetHashCode(StringComparison.Ordinal);

    public override string? ToString() => Id;
}
