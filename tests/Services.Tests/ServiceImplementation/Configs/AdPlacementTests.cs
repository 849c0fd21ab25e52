/*
 * Checks the identity and equality rules of the small value types in the ad configuration.
 * AdPlacement hands out one shared instance per name through PlacementWithName, but its
 * constructor makes separate instances that are still equal by name. AdId and BannerSize have
 * equality rules of their own, which the last two tests pin down together with their hash codes.
 */
using Services.ServiceImplementation.Configs.Ads;

namespace Services.Tests.ServiceImplementation.Configs;

public class AdPlacementTests
{
    [Fact]
    public void Placements_are_interned_by_name()
    {
        Assert.Same(AdPlacement.Default, AdPlacement.PlacementWithName(""));
        Assert.Same(AdPlacement.Default, AdPlacement.PlacementWithName(null));
        Assert.Same(AdPlacement.Startup, AdPlacement.PlacementWithName("Startup"));
        var button = AdPlacement.PlacementWithName("interned_button");
        Assert.Same(button, AdPlacement.PlacementWithName("interned_button"));
        var custom = AdPlacement.GetCustomPlacements().ToList();
        // A newly named placement is listed after the built-in Quit, while Startup stays first.
        // Default is in the full list but not among the custom ones.
        Assert.True(custom.IndexOf(button) > custom.IndexOf(AdPlacement.Quit));
        Assert.Equal(AdPlacement.Startup, custom[0]);
        Assert.Same(AdPlacement.Default, AdPlacement.GetAllPlacements()[0]);
        Assert.DoesNotContain(AdPlacement.Default, AdPlacement.GetCustomPlacements());
    }

    [Fact]
    public void Equality_and_hash_go_by_name_and_a_missing_name_is_the_empty_one()
    {
        // Made with the constructor, this is another object than AdPlacement.LevelStart, so
        // equality has to come from the name.
        var stored = new AdPlacement("Level_Start");
        var unnamed = new AdPlacement(null);

        Assert.True(stored == AdPlacement.LevelStart);
        Assert.Equal(AdPlacement.LevelStart.GetHashCode(), stored.GetHashCode());
        Assert.True(unnamed == AdPlacement.Default);
        // String hash codes differ from one process to the next, so the expected value is computed
        // here and not written down.
        Assert.Equal("".GetHashCode(StringComparison.Ordinal), unnamed.GetHashCode());
        Assert.False(AdPlacement.Default == null);
        Assert.True((AdPlacement?)null == null);
    }

    [Theory]
    [InlineData(null, "null")]
    [InlineData("", "[Default]")]
    [InlineData("Game_Over", "Game_Over")]
    public void Printable_names(string? name, string expected)
    {
        var placement = name is null ? null : AdPlacement.PlacementWithName(name);
        Assert.Equal(expected, AdPlacement.GetPrintableName(placement));
    }

    [Fact]
    public void Ids_are_trimmed_and_compared_by_their_android_text()
    {
        var spaced = new AdId("ios", "  unit-1 ");

        Assert.Equal("unit-1", spaced.Id);
        // The iOS texts differ and the ids are still equal, because the second, Android text
        // decides once it is trimmed. CrossPlatformId keeps the spaces.
        Assert.Equal(new AdId("other-ios", "unit-1"), spaced);
        Assert.Equal(new AdId("", "unit-1").GetHashCode(), spaced.GetHashCode());
        Assert.Equal("", new AdId(null, null).Id);
        Assert.Equal(" raw ", new CrossPlatformId("", " raw ").Id);
    }

    [Fact]
    public void Banner_sizes_compare_both_sides_and_hash_by_width()
    {
        var standard = new BannerSize(320, 50);

        Assert.True(standard == new BannerSize(320, 50));
        Assert.True(standard != new BannerSize(320, 90));
        // Sizes 320×50 and 320×90 are unequal but share a hash code, which the hash contract
        // allows.
        Assert.Equal(standard.GetHashCode(), new BannerSize(320, 90).GetHashCode());
    }
}
