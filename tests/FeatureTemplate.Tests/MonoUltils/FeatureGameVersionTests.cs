/*
 * Checks that FeatureGameVersion writes its build line into the Text beside it and switches its
 * object off once a copy is instantiated, and checks the form of the default line.
 */
using Engine.Core;
using Engine.Hosts;
using Engine.UI;
using FeatureTemplate.Scripts.MonoUltils;

namespace FeatureTemplate.Tests.MonoUltils;

public sealed class FeatureGameVersionTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("QA build 7")]
    public void The_label_shows_its_build_line_and_hides_itself_when_created(string? setOnTemplate)
    {
        using var host = new HeadlessHost();
        var template = GameObject.CreateTemplate("Version");
        template.AddComponent<RectTransform>();
        template.AddComponent<Text>();
        var version = template.AddComponent<FeatureGameVersion>();
        // The value is set on the template before copying, so the copy must carry it over; in the
        // null case the property is left untouched and the default line is expected.
        if (setOnTemplate is not null) version.BuildInfo = setOnTemplate;

        var label = EngineObject.Instantiate(template);

        Assert.Equal(setOnTemplate ?? FeatureGameVersion.DefaultBuildInfo, label.GetComponent<Text>()!.text);
        Assert.False(label.activeSelf);
    }

    [Fact]
    public void The_default_line_names_the_engine_the_app_version_the_build_number_and_the_build_time()
    {
        // Only the engine version may vary; the rest of the line must match exactly, from start to
        // end.
        Assert.Matches(@"^Engine \d+\.\d+\.\d+ \| Build: 1\.0\.0 - 14 - 24 December 2024, 6:39:42 PM$", FeatureGameVersion.DefaultBuildInfo);
    }
}
