using Orvane.Utilities.Utils;

namespace Orvane.Tests.Utilities;

public sealed class RegionHelperTests
{
    [Fact]
    public void Tables_have_their_documented_sizes_and_keep_their_odd_entries()
    {
        Assert.Equal((104, 182, 182, 27, 3),
            (RegionHelper.ListCountryCode.Count, RegionHelper.ListLang.Count, RegionHelper.ListLangCode.Count,
             RegionHelper.ListEUCountryCode.Count, RegionHelper.ListEEACountryCode.Count));
        Assert.Equal(("af", "za", "zh", "cn"),
            (RegionHelper.ListCountryCode[0], RegionHelper.ListCountryCode[1], RegionHelper.ListCountryCode[102], RegionHelper.ListCountryCode[103]));
        Assert.Equal("ny", RegionHelper.ListLangCode[RegionHelper.ListLang.IndexOf("chichewa;")]);
        Assert.Equal("vo", RegionHelper.ListLangCode[RegionHelper.ListLang.IndexOf("volapã¼k")]);
        Assert.Equal("za", RegionHelper.ListLangCode[RegionHelper.ListLang.IndexOf("zhuang, chuang")]);
        Assert.Equal(["nb", "no"], RegionHelper.ListLang.Select((name, i) => (name, i)).Where(e => e.name == "norwegian").Select(e => RegionHelper.ListLangCode[e.i]));
    }

    [Theory]
    [InlineData("English", "us")]
    [InlineData("PORTUGUESE", "pt")]
    [InlineData("chinese", "cn")]
    [InlineData("Catalan", "es")]
    [InlineData("valencian", "es")]
    [InlineData("Norwegian", "us")]
    [InlineData("Polish", "us")]
    [InlineData("Hungarian", "us")]
    [InlineData("Latvian", "us")]
    [InlineData("SerboCroatian", "hr")]
    [InlineData("Indonesian", "id")]
    [InlineData("ChineseSimplified", "us")]
    [InlineData("Unknown", "us")]
    [InlineData("Klingon", "us")]
    public void Country_comes_from_the_first_language_name_containing_the_text(string lang, string country)
    {
        Assert.Equal(country, RegionHelper.GetCountryCodeByLang(lang));
    }

    [Fact]
    public void Language_lookup_lower_cases_the_same_way_on_a_turkish_device()
    {
        using var culture = new CultureScope("tr-TR");

        Assert.Equal("it", RegionHelper.GetCountryCodeByLang("ITALIAN"));
    }

    [Theory]
    [InlineData("gr", true)]
    [InlineData("el", true)]
    [InlineData("id", true)]
    [InlineData("no", true)]
    [InlineData("GR", false)]
    [InlineData("hu", false)]
    [InlineData("lu", false)]
    [InlineData("", false)]
    public void Eu_and_eea_membership_is_an_exact_match(string country, bool member)
    {
        Assert.Equal(member, RegionHelper.IsEUAndEEACountry(country));
    }

    [Theory]
    [InlineData("id-ID", "id", true)]
    [InlineData("de-DE", "de", true)]
    [InlineData("en-US", "us", false)]
    [InlineData("zh-CN", "us", false)]
    [InlineData("zh-TW", "us", false)]
    [InlineData("sw-KE", "us", false)]
    public void Device_language_gives_the_country_and_membership(string uiCulture, string country, bool member)
    {
        using var culture = new CultureScope(uiCulture);

        Assert.Equal((country, member), (RegionHelper.GetCountryCodeByDeviceLang(), RegionHelper.IsEUAndEEACountry()));
    }
}
