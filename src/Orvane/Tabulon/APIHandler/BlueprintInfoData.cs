using Orvane.Utilities.UserData;

namespace Orvane.Tabulon.APIHandler;

/// <summary>The table-set information: its version, the archive's MD5 checksum and its address; kept as a local data record.</summary>
public sealed class BlueprintInfoData : ILocalData
{
    /// <summary>Version label of the table set.</summary>
    public string? Version { get; set; }

    /// <summary>MD5 checksum of the archive as 32 hexadecimal digits.</summary>
    public string? Hash { get; set; }

    /// <summary>Address the archive is downloaded from.</summary>
    public string? Url { get; set; }

    /// <summary>First-run defaults: nothing is known yet.</summary>
    public void Init()
    {
    }
}
