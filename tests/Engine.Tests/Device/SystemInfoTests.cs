/*
 * Checks the two facts SystemInfo derives: a device id kept in a PreferenceStore, and a language
 * mapped from a culture. The stores write into a temporary folder that xUnit has disposed after
 * each test, since it builds a new instance of the class per case.
 */
using System.Globalization;
using Engine.Device;
using Engine.Storage;
using Engine.Tests.Storage;

namespace Engine.Tests.Device;

public sealed class SystemInfoTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_device_id_is_made_once_saved_and_the_same_in_every_later_run()
    {
        var first = new SystemInfo(new PreferenceStore(_folder.Path)).DeviceUniqueIdentifier;
        // A new store on the same folder plays the part of a later run: the two objects share
        // nothing but what was saved there.
        var second = new SystemInfo(new PreferenceStore(_folder.Path)).DeviceUniqueIdentifier;

        using var elsewhere = new TempFolder();
        // A second folder must give another id, which rules out a constant, a static cache or a
        // value derived from the machine.
        var otherDevice = new SystemInfo(new PreferenceStore(elsewhere.Path)).DeviceUniqueIdentifier;

        Assert.Matches("^[0-9a-f]{32}$", first);
        Assert.Equal(first, second);
        Assert.NotEqual(first, otherDevice);
    }

    [Theory]
    [InlineData("en-US", SystemLanguage.English)]
    [InlineData("fr-CA", SystemLanguage.French)]
    [InlineData("id-ID", SystemLanguage.Indonesian)]
    [InlineData("he-IL", SystemLanguage.Hebrew)]
    [InlineData("nb-NO", SystemLanguage.Norwegian)]
    [InlineData("nn-NO", SystemLanguage.Norwegian)]
    [InlineData("sr-Latn-RS", SystemLanguage.SerboCroatian)]
    [InlineData("zh", SystemLanguage.Chinese)]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-Hans", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hant-HK", SystemLanguage.ChineseTraditional)]
    [InlineData("sw-KE", SystemLanguage.Unknown)]
    [InlineData("", SystemLanguage.Unknown)]
    public void The_system_language_follows_the_ui_culture(string culture, SystemLanguage expected)
    {
        // The culture is passed in, so the result does not hang on the machine's own language
        // settings.
        var info = new SystemInfo(new PreferenceStore(_folder.Path), uiCulture: CultureInfo.GetCultureInfo(culture));

        Assert.Equal(expected, info.SystemLanguage);
    }
}
