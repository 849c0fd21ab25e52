using System.Globalization;
using System.Runtime.InteropServices;
using Engine.Device;
using Engine.Storage;

namespace Services.Core.AnalyticServices.Data;

/// <summary>Facts about the device and the build (null where the platform does not tell), and the install id, install date and first-launch marker kept in the preference store.</summary>
public sealed class DeviceInfo(PreferenceStore preferences, SystemInfo systemInfo)
{
    public const string FirstLaunchKey = "sdk.game_previously_lanched";
    public const string InstallIdKey = "sdk.install_id";
    public const string InstallDateKey = "sdk.install_date";

    public string? BundleId;
    public string? GameVersion;
    public string? GameBuildNumber;
    public string? Language;
    public string? Country;
    public string? OSVersion;
    public string? Family;
    public string? Make;
    public string? Platform;
    public readonly string Store = "unknown";
    public string? Gaid;
    public string? AndroidId;
    public string? Idfa;
    public string? Idfv;
    public bool IsTestflightBuild;

    /// <summary>The engine's device facts the start-up properties read.</summary>
    public SystemInfo System { get; } = systemInfo;

    /// <summary>The install id, made (with the install date) on the first question of a fresh installation.</summary>
    public string InstallId
    {
        get
        {
            if (!preferences.HasKey(InstallIdKey))
            {
                preferences.SetString(InstallIdKey, Guid.NewGuid().ToString("D"));
                preferences.SetString(InstallDateKey, DateTime.UtcNow.ToString(CultureInfo.InvariantCulture));
                preferences.Save();
            }
            return preferences.GetString(InstallIdKey);
        }
    }

    /// <summary>True for the very first question on a fresh installation, false for every later one.</summary>
    public bool IsFirstLaunch
    {
        get
        {
            if (preferences.HasKey(FirstLaunchKey)) return false;
            preferences.SetInt(FirstLaunchKey, 1);
            preferences.Save();
            return true;
        }
    }

    /// <summary>The install date, or null when none is stored or it does not read as a date.</summary>
    public DateTime? InstallDate =>
        preferences.HasKey(InstallDateKey)
        && DateTime.TryParse(preferences.GetString(InstallDateKey), CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var date)
            ? date
            : null;

    /// <summary>Fills the facts this desktop platform tells: platform, system version and the application's identifier.</summary>
    public void ScrapeDeviceData()
    {
        Platform = OperatingSystem.IsLinux() ? "Linux" : OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "OSX" : "Unknown";
        OSVersion = RuntimeInformation.OSDescription;
        BundleId = System.ApplicationIdentifier;
    }
}
