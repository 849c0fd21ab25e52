using System.Globalization;
using System.Runtime.InteropServices;
using Engine.Diagnostics;
using Engine.Storage;

namespace Engine.Device;

/// <summary>Facts about the device and the installed application: a stable device id, language, model and build identity.</summary>
public sealed class SystemInfo
{
    /// <summary>The application's package identifier when none is given.</summary>
    public const string DefaultApplicationIdentifier = "com.marrowdeep.game";

    /// <summary>Preference key under which the device id is kept.</summary>
    public const string DeviceIdentifierKey = "engine.device_unique_identifier";

    private const string ModelFile = "/sys/devices/virtual/dmi/id/product_name";

    /// <summary>
    /// Reads the device id from <paramref name="preferences"/>, making and saving one on the first run;
    /// the language comes from <paramref name="uiCulture"/>, else the current UI culture at construction.
    /// </summary>
    public SystemInfo(
        PreferenceStore preferences,
        string applicationIdentifier = DefaultApplicationIdentifier,
        InstallMode installMode = InstallMode.DeveloperBuild,
        CultureInfo? uiCulture = null)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        ArgumentException.ThrowIfNullOrEmpty(applicationIdentifier);
        DeviceUniqueIdentifier = ReadOrCreateDeviceIdentifier(preferences);
        ApplicationIdentifier = applicationIdentifier;
        InstallMode = installMode;
        SystemLanguage = SystemLanguageMap.FromCulture(uiCulture ?? CultureInfo.CurrentUICulture);
        DeviceModel = ReadDeviceModel();
    }

    /// <summary>A random id made on the first run and kept in the preference store: 32 hexadecimal digits.</summary>
    public string DeviceUniqueIdentifier { get; }

    /// <summary>The application's package identifier.</summary>
    public string ApplicationIdentifier { get; }

    /// <summary>How this build was installed.</summary>
    public InstallMode InstallMode { get; }

    /// <summary>The language the device's user interface is set to.</summary>
    public SystemLanguage SystemLanguage { get; }

    /// <summary>The hardware model when the system tells it, else "Unknown".</summary>
    public string DeviceModel { get; }

    /// <summary>Name and version of the operating system.</summary>
    public string OperatingSystem => RuntimeInformation.OSDescription;

    private static string ReadOrCreateDeviceIdentifier(PreferenceStore preferences)
    {
        var stored = preferences.GetString(DeviceIdentifierKey);
        if (stored.Length > 0) return stored;
        var created = Guid.NewGuid().ToString("N");
        preferences.SetString(DeviceIdentifierKey, created);
        try
        {
            preferences.Save();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"SystemInfo: the new device id could not be saved to '{preferences.FilePath}' ({exception.Message}); it is kept in memory until the next save.");
        }
        return created;
    }

    private static string ReadDeviceModel()
    {
        try
        {
            var model = File.Exists(ModelFile) ? File.ReadAllText(ModelFile).Trim() : "";
            return model.Length > 0 ? model : "Unknown";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return "Unknown";
        }
    }
}
