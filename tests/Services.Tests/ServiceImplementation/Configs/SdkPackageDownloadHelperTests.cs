/*
 * Checks that SdkPackageDownloadHelper reads the Android and iOS versions from a dependencies XML
 * file, and that YandexDashboard bases its update decision on such a file. Tests build the XML
 * with Dependencies and save it with Write. xUnit creates a new instance for each test case, so
 * each case has its own temporary folder, which Dispose deletes.
 */
using Services.ServiceImplementation.Configs.Editor;

namespace Services.Tests.ServiceImplementation.Configs;

public sealed class SdkPackageDownloadHelperTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("sdk-dependencies-").FullName;

    private string Write(string xml)
    {
        // The file name is fixed, so a second Write in the same test replaces the first file.
        var path = Path.Combine(folder, "Dependencies.xml");
        File.WriteAllText(path, xml);
        return path;
    }

    private static string Dependencies(string android, string ios) =>
        $"<dependencies><androidPackages>{android}</androidPackages><iosPods>{ios}</iosPods></dependencies>";

    [Fact]
    public void The_first_Android_and_iOS_versions_are_read_in_file_order()
    {
        var path = Write(Dependencies(
            """<androidPackage spec="com.yandex.android:mobileads:7.4.1"/><androidPackage spec="com.yandex.android:mediation:7.4.0"/>""",
            """<iosPod name="YandexMobileAds" version="7.5.0"/><iosPod name="Other" version="1.0"/>"""));

        Assert.Equal(("7.4.1", "7.5.0"), SdkPackageDownloadHelper.ParseXmlFileGetPackageVersion(path));
    }

    /// <summary>
    /// The two empty results differ: a missing file gives empty strings, a file without entries
    /// gives nulls, so a caller must handle both.
    /// </summary>
    [Fact]
    public void A_missing_file_gives_empty_versions_and_a_file_without_entries_gives_none()
    {
        Assert.Equal(("", ""), SdkPackageDownloadHelper.ParseXmlFileGetPackageVersion(Path.Combine(folder, "absent.xml")));
        Assert.Equal((null, null), SdkPackageDownloadHelper.ParseXmlFileGetPackageVersion(Write(Dependencies("", ""))));
    }

    /// <summary>
    /// The first spec has only two colon-separated parts and so no version. The second names
    /// mobileads twice, which is an error, whereas the extra mediation package in the test above is
    /// passed over.
    /// </summary>
    [Theory]
    [InlineData("""<androidPackage spec="com.yandex.android:mobileads"/>""")]
    [InlineData("""<androidPackage spec="a:mobileads:1"/><androidPackage spec="b:mobileads:2"/>""")]
    public void A_short_or_repeated_Android_spec_is_an_error(string android)
    {
        Assert.Throws<FormatException>(() => SdkPackageDownloadHelper.ParseXmlFileGetPackageVersion(Write(Dependencies(android, ""))));
    }

    [Fact]
    public void A_document_type_declaration_is_refused()
    {
        // The entity is never referenced, so the declaration alone is enough to make the parser
        // throw.
        var path = Write("""<!DOCTYPE d [<!ENTITY e SYSTEM "file:///etc/passwd">]><dependencies/>""");

        Assert.Throws<System.Xml.XmlException>(() => SdkPackageDownloadHelper.ParseXmlFileGetPackageVersion(path));
    }

    /// <summary>
    /// The first case fixes 7.3.0 as the newest version a fresh dashboard knows; null stands for a
    /// plug-in whose file does not exist.
    /// </summary>
    [Theory]
    [InlineData("7.3.0", false)]
    [InlineData("7.2.1", true)]
    [InlineData(null, true)]
    public void The_plug_in_needs_an_update_when_its_installed_version_differs_from_the_newest(string? installed, bool needsUpdate)
    {
        var path = installed is null
            ? Path.Combine(folder, "not-installed.xml")
            : Write(Dependencies($"""<androidPackage spec="com.yandex.android:mobileads:{installed}"/>""", ""));
        var dashboard = new YandexDashboard();

        Assert.Equal(needsUpdate, dashboard.NeedUpdateSdkVersion(path));
        Assert.Equal(!needsUpdate, dashboard.NoNeedUpdateSdkVersion(path));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
