using Orvane.Utilities.Utils;

namespace Orvane.Tests.Utilities;

public sealed class LocalizationServiceTests
{
    [Theory]
    [InlineData("")]
    [InlineData("BTN_PLAY")]
    [InlineData("Tap to mend  ")]
    public void Any_key_shows_as_itself(string key)
    {
        using var stage = new HeadlessStage();

        Assert.Equal(key, new LocalizationService().GetTextWithKey(key));
    }

    [Theory]
    [InlineData("buttonNext", "Next")]
    [InlineData("ButtonNext", "ButtonNext")]
    [InlineData("buttonMissing", "buttonMissing")]
    public void With_a_table_a_key_shows_as_its_caption_and_a_key_the_table_lacks_as_itself(string key, string shown)
    {
        using var stage = new HeadlessStage();
        var service = new LocalizationService { Table = new LocalizationTable { Captions = { ["buttonNext"] = "Next" } } };

        Assert.Equal(shown, service.GetTextWithKey(key));
    }

    [Fact]
    public void The_newest_service_of_the_running_engine_is_the_instance_and_a_later_engine_starts_without_one()
    {
        using (new HeadlessStage())
        {
            Assert.Null(LocalizationService.Instance);
            var first = new LocalizationService();
            var second = new LocalizationService();

            Assert.NotSame(first, LocalizationService.Instance);
            Assert.Same(second, LocalizationService.Instance);
        }

        Assert.Null(LocalizationService.Instance);
        using var next = new HeadlessStage();
        Assert.Null(LocalizationService.Instance);
    }

    [Fact]
    public void Changing_language_tells_current_listeners_only()
    {
        using var stage = new HeadlessStage();
        var service = new LocalizationService();
        var calls = new List<string>();
        void Kept() => calls.Add("kept");
        void Removed() => calls.Add("removed");
        service.ChangeLanguage("fr");
        service.OnLanguageChange += Kept;
        service.OnLanguageChange += Removed;
        service.OnLanguageChange -= Removed;

        service.ChangeLanguage("fr");

        Assert.Equal(["kept"], calls);
    }

    [Fact]
    public async Task The_service_has_no_font_per_language()
    {
        using var stage = new HeadlessStage();
        var font = new LocalizationService().GetFontAsset();

        Assert.True(font.IsCompletedSuccessfully);
        Assert.Null(await font);
    }
}
