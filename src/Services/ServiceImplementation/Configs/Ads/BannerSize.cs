/*
 * Pairs a width with a height and compares by value, so two separate 320 by 50 instances are equal
 * through Equals and through the operators.
 */
namespace Services.ServiceImplementation.Configs.Ads;

/// <summary>The size of a banner in density-independent pixels.</summary>
public sealed class BannerSize(int width, int height) : IEquatable<BannerSize>
{
    public int width = width;
    public int height = height;

    public static bool operator ==(BannerSize? left, BannerSize? right) => left is null ? right is null : left.Equals(right);

    public static bool operator !=(BannerSize? left, BannerSize? right) => !(left == right);

    public bool Equals(BannerSize? other) => other is not null && width == other.width && height == other.height;

    public override bool Equals(object? obj) => Equals(obj as BannerSize);

    /// <summary>
    /// Equal sizes have equal widths and so equal hashes; 320x50 and 320x100 share a hash too, and
    /// Equals tells them apart. Do not change the width of a size that is in use as a hash key.
    /// </summary>
    public override int GetHashCode() => width.GetHashCode();
}
