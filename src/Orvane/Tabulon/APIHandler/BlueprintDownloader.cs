using Engine.Web;
using Orvane.Utilities.LogService;

namespace Orvane.Tabulon.APIHandler;

/// <summary>Downloads a table-set archive to a file, reporting the bytes received.</summary>
public sealed class BlueprintDownloader(WebRequests webRequests, ILogService logService)
{
    /// <summary>
    /// Downloads <paramref name="url"/> (http or https only) to <paramref name="filePath"/>, which is replaced only by a
    /// complete download; <paramref name="progress"/> gets (bytes received, total bytes or -1 when unknown) on an I/O thread.
    /// True when the file was written; a failure is logged.
    /// </summary>
    public async Task<bool> DownloadBlueprintAsync(string url, string filePath, Action<long, long> progress)
    {
        var result = await webRequests.DownloadFileAsync(url, filePath, progress);
        if (!result.Succeeded)
            logService.Error($"[BlueprintReader] Downloading the table set from '{url}' failed ({result.Status}: {result.Error})");
        return result.Succeeded;
    }
}
