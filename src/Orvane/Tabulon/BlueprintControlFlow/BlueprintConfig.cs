using System.Globalization;
using System.Text.Json.Serialization;
using Engine.Core;
using Engine.Loop;
using Engine.Web;
using Orvane.Models.Interfaces;

namespace Orvane.Tabulon.BlueprintControlFlow;

/// <summary>Where the data tables come from: the build's resources, or a versioned table set from the data-table server.</summary>
public sealed class BlueprintConfig : IGameConfig
{
    /// <summary>Version of the table set this build asks for.</summary>
    public string currentBlueprintVersion = "0.0.1";

    /// <summary>Read every table from the resources folder, without the network.</summary>
    public bool isResourceMode = true;

    /// <summary>Scheme and host of the data-table server used when the configuration names none.</summary>
    public const string DefaultServerHost = "https://tables.marrowdeep.net";

    /// <summary>Scheme and host of the data-table server; blank means <see cref="DefaultServerHost"/>.</summary>
    public string blueprintServerHost = DefaultServerHost;

    /// <summary>Path of the table-set information on the server; {0} takes the version.</summary>
    public string fetchBlueprintUri = "/api/v1/projects/marrowdeep-development/blueprints/{0}/info";

    /// <summary>Folder of the table text assets inside the resources folder.</summary>
    public string resourceBlueprintPath = "BlueprintData/";

    /// <summary>File extension of a table inside the downloaded archive.</summary>
    public string blueprintFileType = ".csv";

    /// <summary>Largest table-set information reply accepted, in bytes.</summary>
    public long maxInfoBytes = 64 * 1024;

    /// <summary>Largest table-set archive download accepted, in bytes; a larger one is stopped, not written in full.</summary>
    public long maxArchiveBytes = 64L * 1024 * 1024;

    /// <summary>Largest sum of the tables of an archive, unpacked, in bytes.</summary>
    public long maxUnpackedBytes = 256L * 1024 * 1024;

    /// <summary>Longest a whole archive download may take, in seconds, however steadily bytes arrive.</summary>
    public double downloadTimeLimitSeconds = 60;

    /// <summary>The application's persistent storage folder, as the running engine reports it; not stored.</summary>
    [JsonIgnore]
    public string persistentDataPath = EngineRuntime.IsRunning ? Application.persistentDataPath : "";

    /// <summary>The table-set information address for <see cref="currentBlueprintVersion"/>.</summary>
    [JsonIgnore]
    public string FetchBlueprintUri =>
        (string.IsNullOrWhiteSpace(blueprintServerHost) ? DefaultServerHost : blueprintServerHost.Trim()).TrimEnd('/') + string.Format(CultureInfo.InvariantCulture, fetchBlueprintUri, Uri.EscapeDataString(currentBlueprintVersion));

    /// <summary>The limits of the requests to the data-table server.</summary>
    [JsonIgnore]
    public WebRequestOptions WebLimits => new()
    {
        MaxTextBytes = maxInfoBytes,
        MaxDownloadBytes = maxArchiveBytes,
        DownloadTimeout = TimeSpan.FromSeconds(downloadTimeLimitSeconds),
    };

    /// <summary>The archive of the table set in persistent storage: "Blueprints_v" + version + ".zip".</summary>
    [JsonIgnore]
    public string BlueprintZipFilepath => Path.Combine(persistentDataPath, "Blueprints_v" + currentBlueprintVersion + ".zip");
}
