/*
 * Checks snake-case conversion across scripts and cultures, and JSON output for values typed as
 * object.
 */
using Orvane.Utilities.Extension;

namespace Orvane.Tests.Utilities;

public sealed class StringExtensionTests
{
    /// <summary>
    /// A capital after the first character gains an underscore even where one already stands, so
    /// "My_Value" gives "my__value"; digits and spaces gain none.
    /// </summary>
    [Theory]
    [InlineData("LevelStart", "level_start")]
    [InlineData("levelStart", "level_start")]
    [InlineData("AdLTV", "ad_l_t_v")]
    [InlineData("Level2Start", "level2_start")]
    [InlineData("already_snake", "already_snake")]
    [InlineData("My_Value", "my__value")]
    [InlineData("X", "x")]
    [InlineData("", "")]
    [InlineData(" Trim Me ", " _trim _me ")]
    [InlineData("ÉtéÀParis", "été_à_paris")]
    [InlineData("ΑλφαΒήτα", "αλφα_βήτα")]
    public void Snake_case_splits_before_every_later_capital(string text, string expected)
    {
        Assert.Equal(expected, text.ToSnakeCase());
    }

    [Fact]
    public void Snake_case_is_the_same_under_a_turkish_culture()
    {
        // Turkish casing lowers "I" to a dotless "ı", so culture-dependent lowering would break
        // both expectations.
        using var culture = new CultureScope("tr-TR");

        Assert.Equal("item_id", "ItemId".ToSnakeCase());
        Assert.Equal("level_i_d", "LevelID".ToSnakeCase());
    }

    [Fact]
    public void Snake_case_of_null_fails()
    {
        Assert.Throws<ArgumentNullException>(() => ((string)null!).ToSnakeCase());
    }

    private sealed record Score(string Player, int Points);

    [Fact]
    public void Json_is_written_for_the_runtime_type()
    {
        // Declared as object, so the properties appear just if the runtime type is used.
        object score = new Score("ana", 3);

        Assert.Equal("""{"Player":"ana","Points":3}""", score.ToJson());
        Assert.Equal("null", ((object?)null).ToJson());
    }
}
