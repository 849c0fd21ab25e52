using System.Globalization;
using Engine.Core;
using Engine.UI;

namespace FeatureTemplate.Scripts.MonoUltils;

/// <summary>A build-information label: writes <see cref="BuildInfo"/> into its text when created, then hides its object.</summary>
public sealed class FeatureGameVersion : Behaviour
{
    /// <summary>The app version the default build line names.</summary>
    public const string AppVersion = "1.0.0";

    /// <summary>The build number the default build line names.</summary>
    public const int BuildNumber = 14;

    /// <summary>When the build the default line names was made.</summary>
    public static readonly DateTime BuildDate = new(2024, 12, 24, 18, 39, 42);

    /// <summary>The engine's version, app version, build number and build date and time, in one line.</summary>
    public static readonly string DefaultBuildInfo =
        $"Engine {typeof(GameObject).Assembly.GetName().Version?.ToString(3)} | Build: {AppVersion} - {BuildNumber} - "
        + BuildDate.ToString("d MMMM yyyy, h:mm:ss tt", CultureInfo.InvariantCulture);

    /// <summary>The line shown; set on the label's template to replace the default.</summary>
    public string BuildInfo { get; set; } = DefaultBuildInfo;

    protected override void Awake()
    {
        if (GetComponent<Text>() is { } label) label.text = BuildInfo;
        gameObject.SetActive(false);
    }
}
