/*
 * Checks the value type that holds an ad's screen coordinates and the mappings from two position
 * enums to the ad SDK's own enum. Named positions are computed from a safe area rectangle, with
 * the origin at the bottom left and y growing upwards. The two mappings treat unknown codes
 * differently, so their tables are kept apart.
 */
using System.Drawing;
using Services.Core.AdsServices;
using Services.Sdk.MobileAds;

namespace Services.Tests.Core.AdsServices;

public class AdScreenPositionTests
{
    /// <summary>
    /// The offset is not zero, so that leaking it into a result shows: the centre must be 540 =
    /// 1080 / 2, not 570.
    /// </summary>
    private static readonly Rectangle SafeArea = new(30, 40, 1080, 2200);

    [Fact]
    public void Named_positions_come_from_the_safe_area_size_and_ignore_its_offset()
    {
        Assert.True(AdScreenPosition.BottomCenter(SafeArea) == new AdScreenPosition(540, 0));
        Assert.True(AdScreenPosition.TopRight(SafeArea) == new AdScreenPosition(1080, 2200));
        Assert.True(AdScreenPosition.Centered(SafeArea) == new AdScreenPosition(540, 1100));
        Assert.True(AdScreenPosition.CenterLeft(SafeArea) == new AdScreenPosition(0, 1100));
        // Bottom left is (0, 0), which equals the default struct value.
        Assert.True(AdScreenPosition.BottomLeft(SafeArea) == default);
    }

    [Fact]
    public void Arithmetic_and_equality_work_per_component()
    {
        var sum = new AdScreenPosition(1, 2) + new AdScreenPosition(3, 4);
        Assert.Equal((4f, 6f), (sum.x, sum.y));
        var difference = new AdScreenPosition(1, 2) - new AdScreenPosition(3, 5);
        Assert.Equal((-2f, -3f), (difference.x, difference.y));
        Assert.True(new AdScreenPosition(1, 2) == new AdScreenPosition(1, 2));
        // A gap of about 0.001 in one component must already count as different, which limits any
        // tolerance in the comparison.
        Assert.False(new AdScreenPosition(1, 2) == new AdScreenPosition(1, 2.001f));
        Assert.True(new AdScreenPosition(1, 2) != new AdScreenPosition(1, 2.001f));
    }

    /// <summary>
    /// Codes 7 and -1 have no counterpart and fall back to Bottom.
    /// </summary>
    [Theory]
    [InlineData(BannerAdsPosition.Top, AdPosition.Top)]
    [InlineData(BannerAdsPosition.BottomRight, AdPosition.BottomRight)]
    [InlineData((BannerAdsPosition)7, AdPosition.Bottom)]
    [InlineData((BannerAdsPosition)(-1), AdPosition.Bottom)]
    public void Banner_positions_map_to_the_same_code_or_bottom(BannerAdsPosition position, AdPosition expected) =>
        Assert.Equal(expected, position.ToAdMobAdPosition());

    /// <summary>
    /// The SDK side has one value for the middle row, so CenterLeft and CenterRight lose their
    /// column and become Center. Code 9 also ends at Center, unlike the Bottom fallback of the
    /// banner mapping.
    /// </summary>
    [Theory]
    [InlineData(AdViewPosition.TopLeft, AdPosition.TopLeft)]
    [InlineData(AdViewPosition.TopCenter, AdPosition.Top)]
    [InlineData(AdViewPosition.TopRight, AdPosition.TopRight)]
    [InlineData(AdViewPosition.CenterLeft, AdPosition.Center)]
    [InlineData(AdViewPosition.Centered, AdPosition.Center)]
    [InlineData(AdViewPosition.CenterRight, AdPosition.Center)]
    [InlineData(AdViewPosition.BottomLeft, AdPosition.BottomLeft)]
    [InlineData(AdViewPosition.BottomCenter, AdPosition.Bottom)]
    [InlineData(AdViewPosition.BottomRight, AdPosition.BottomRight)]
    [InlineData((AdViewPosition)9, AdPosition.Center)]
    public void View_positions_map_by_row_and_column(AdViewPosition position, AdPosition expected) =>
        Assert.Equal(expected, position.ToAdMobAdPosition());
}
