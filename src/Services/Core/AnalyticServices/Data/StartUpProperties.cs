/*
 * Copies the device facts into the user properties during the service's start, before the waiting
 * events are delivered, so the first of them carries these values. ScrapeDeviceData has to run
 * earlier, because a null fact is skipped by the property setter and leaves no entry.
 */
using System.Globalization;
using Orvane.Utilities.Utils;

namespace Services.Core.AnalyticServices.Data;

/// <summary>The user properties the analytics service writes when it starts, from the device facts.</summary>
internal static class StartUpProperties
{
    public static void Write(UserProperties properties, DeviceInfo device)
    {
        properties.DeviceLanguage = device.Language;
        properties.DeviceLocale = device.System.SystemLanguage.ToString();
        properties.DeviceCountry = device.Country;
        properties.DeviceModel = device.System.DeviceModel;
        properties.DeviceMake = device.Make;
        properties.DeviceFamily = device.Family;
        properties.DeviceVendorId = device.AndroidId;
        properties.DeviceAdvertisingId = device.Gaid;
        properties.PlatformName = device.Platform;
        properties.PlatformVersion = device.OSVersion;
        properties.GameVersionName = device.GameVersion;
        properties.GameVersionCode = device.GameBuildNumber;
        properties.GameBundleId = device.BundleId;
        properties.GameIsTestflight = device.IsTestflightBuild;
        properties.GameInstallMode = device.System.InstallMode.ToString().ToLowerInvariant();
        // Reading the id on a fresh installation also stores the install date, so this precedes
        // the date check.
        properties.InstallId = device.InstallId;
        // Without a readable date the three properties below stay unwritten.
        if (device.InstallDate is not { } installed) return;
        properties.InstallDate = installed.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        properties.InstallTimestamp = (installed - TimeUtils.EpochTime).TotalMilliseconds;
        // The cast drops the part day: 36 hours after installation gives 1.
        properties.InstallAge = (int)(DateTime.UtcNow - installed).TotalDays;
    }
}
