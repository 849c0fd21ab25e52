/*
 * Checks how a placement name resolves to an ad unit id, and how canvas anchor points become the
 * coordinates each ad SDK takes. The lookup tests share one default unit and one custom map, and
 * expect a bool together with an id that is empty on failure. The position test is plain
 * arithmetic, so nothing here starts a container or a simulated SDK.
 */
using System.Drawing;
using Services.Core.AdsServices;
using Services.ServiceImplementation.AdsServices;
using Services.ServiceImplementation.Configs.Ads;
using Services.ServiceImplementation.Configs.Common;

namespace Services.Tests.ServiceImplementation.AdsServices;

public class AdPlacementHelperTests
{
    private static readonly AdId DefaultUnit = new("", "default-unit");

    /// <summary>
    /// The second entry is present but holds two blanks: it must count as no unit, giving false and
    /// an empty id rather than the blanks.
    /// </summary>
    private static readonly Dictionary_AdPlacement_AdId Custom = new()
    {
        [AdPlacement.PlacementWithName("buy_item")] = new AdId("", "buy-unit"),
        [AdPlacement.PlacementWithName("blank_item")] = new AdId("", "  "),
    };

    [Theory]
    [InlineData("", true, "default-unit")]
    [InlineData("buy_item", true, "buy-unit")]
    [InlineData("common_button", false, "")]
    [InlineData("blank_item", false, "")]
    public void Placements_resolve_to_their_own_unit_and_only_the_default_one_to_the_default_unit(string place, bool found, string unit)
    {
        Assert.Equal(found, AdPlacementHelper.TryGetPlacementId(place, DefaultUnit, Custom, out var id));
        Assert.Equal(unit, id);
    }

    [Fact]
    public void Without_a_default_unit_or_a_map_nothing_resolves()
    {
        Assert.False(AdPlacementHelper.TryGetPlacementId("", null, Custom, out var id));
        Assert.Equal("", id);
        Assert.False(AdPlacementHelper.TryGetPlacementId("buy_item", DefaultUnit, null, out _));
    }

    [Fact]
    public void Anchor_points_convert_for_each_sdk()
    {
        const float height = 2200;
        // The y axis is flipped against the height: 2200 becomes 0 and 0 becomes 2200.
        Assert.Equal(0, new AdScreenPosition(10, height).CanvasToScreenCoordinateSystem(height).y);
        Assert.Equal(height, new AdScreenPosition(10, 0).CanvasToScreenCoordinateSystem(height).y);

        var safeArea = new SizeF(1080, 2200);
        Assert.True(default(AdScreenPosition).ToApplovinPosition(2.5f, safeArea) == default);
        // At the far corner the full 300 by 250 comes off, 432 - 300 = 132 and 880 - 250 = 630,
        // while the origin above loses nothing.
        var corner = new AdScreenPosition(1080, 2200).ToApplovinPosition(2.5f, safeArea);
        Assert.Equal(1080 / 2.5f - 300, corner.x, 3);
        Assert.Equal(2200 / 2.5f - 250, corner.y, 3);

        // The point is the middle of the area, so half of 300 by 250 comes off after scaling by
        // 160 / 320: 270 - 150 = 120 and 480 - 125 = 355.
        var admob = new AdScreenPosition(540, 960).ToAdmobPosition(new SizeF(1080, 1920), 320);
        Assert.Equal(540 * 160f / 320 - 150, admob.x, 3);
        Assert.Equal(960 * 160f / 320 - 125, admob.y, 3);
    }
}
