namespace Services.ServiceImplementation.Configs.Editor;

/// <summary>Compares the installed Yandex ads plug-in, as its dependency file names it, with the newest known release.</summary>
public sealed class YandexDashboard
{
    /// <summary>Where the installed plug-in keeps its dependency file.</summary>
    public const string DependencyFilePath = "Assets/YandexMobileAds/Editor/YandexMobileadsDependencies.xml";

    /// <summary>The newest known plug-in version.</summary>
    public static string YandexSdkVersion { get; set; } = "7.3.0";

    /// <summary>True when the installed Android version differs from <see cref="YandexSdkVersion"/> (also when none is installed).</summary>
    public bool NeedUpdateSdkVersion(string dependencyFilePath = DependencyFilePath) =>
        SdkPackageDownloadHelper.ParseXmlFileGetPackageVersion(dependencyFilePath).Android != YandexSdkVersion;

    public bool NoNeedUpdateSdkVersion(string dependencyFilePath = DependencyFilePath) => !NeedUpdateSdkVersion(dependencyFilePath);
}
