using Engine.Injection;
using Engine.Loop;
using Engine.Storage;
using Engine.Tasks;
using Orvane.Plugins.Signals;
using Orvane.Tabulon.APIHandler;
using Orvane.Tabulon.BlueprintReader;
using Orvane.Tabulon.Signals;
using Orvane.Utilities.LogService;
using Orvane.Utilities.UserData;
using Orvane.Utilities.Utils;

namespace Orvane.Tabulon.BlueprintControlFlow;

/// <summary>
/// Fills every data table of the container, from the resources folder or from the table set on the data-table server,
/// and reports progress and completion through signals. Runs on the main thread; the tables are unpacked and read on
/// worker threads. A downloaded table set replaces the stored one only once it has been checked, opened and every table
/// of it read; a set that fails any step is logged and the stored set serves, else the resources folder.
/// Disposed with its container, it stops: a load under way fires nothing more and ends quietly.
/// </summary>
public class BlueprintReaderManager(
    ISignalBus signalBus,
    ILogService logService,
    DiContainer container,
    IHandleUserDataServices userData,
    BlueprintConfig config,
    FetchBlueprintInfo fetchBlueprintInfo,
    BlueprintDownloader blueprintDownloader,
    Resources resources,
    MainThreadContext mainThread) : IDisposable
{
    private const string Prefix = "[BlueprintReader] ";

    private readonly ReadBlueprintProgressSignal readProgress = new();
    private bool stopped;

    /// <summary>The file a new table set is downloaded to, beside the stored archive.</summary>
    private string DownloadPath => config.BlueprintZipFilepath + ".download";

    /// <summary>Fills every table, then fires <see cref="LoadBlueprintDataSucceedSignal"/> once.</summary>
    public virtual async Task LoadBlueprint()
    {
        logService.Log(Prefix + "Start loading");
        try
        {
            if (!config.isResourceMode) await LoadRemoteTables();
            else
            {
                Fire(new LoadBlueprintDataProgressSignal { Percent = 1f });
                await ReadAllBlueprint(null);
            }
        }
        catch (Exception exception)
        {
            if (!stopped) logService.Exception(exception);
        }
        if (stopped) return;
        logService.Log(Prefix + "All blueprint are loaded");
        signalBus.Fire<LoadBlueprintDataSucceedSignal>();
    }

    /// <summary>Stops the flow; the container calls it when it is disposed.</summary>
    public void Dispose()
    {
        lock (readProgress) stopped = true;
    }

    /// <summary>Whether the stored archive came from <paramref name="url"/> and has the MD5 <paramref name="hash"/> (in either letter case).</summary>
    public virtual async Task<bool> IsCachedBlueprintUpToDate(string url, string hash)
    {
        var saved = await userData.Load<BlueprintInfoData>();
        var archive = config.BlueprintZipFilepath;
        return saved.Url == url && File.Exists(archive) && MD5Utils.FileMatches(archive, hash);
    }

    /// <summary>
    /// Downloads the archive from <paramref name="url"/> into a file beside the stored archive, which it leaves untouched;
    /// true when the download is complete and its MD5 is <paramref name="hash"/>. Fires the download progress, 0 to 1, on
    /// the main thread.
    /// </summary>
    public virtual async Task<bool> DownloadBlueprint(string url, string hash)
    {
        var progress = new LoadBlueprintDataProgressSignal();
        Fire(progress);
        var downloaded = await blueprintDownloader.DownloadBlueprintAsync(url, DownloadPath, (received, total) =>
        {
            if (total > 0) mainThread.Post(() => ReportDownload(progress, (float)received / total));
        });
        if (!downloaded) return false;
        if (!MD5Utils.FileMatches(DownloadPath, hash))
        {
            logService.Error($"{Prefix}The table set from '{url}' does not have the checksum {hash}; it is discarded and the stored set is kept");
            return false;
        }
        if (progress.Percent < 1f) ReportDownload(progress, 1f);
        return true;
    }

    /// <summary>The tables of the stored archive under their bare file names; empty when there is no archive.</summary>
    public virtual Task<Dictionary<string, string>> UnzipBlueprint()
    {
        var archive = config.BlueprintZipFilepath;
        return File.Exists(archive) ? Unzip(archive) : Task.FromResult(new Dictionary<string, string>());
    }

    /// <summary>
    /// Reads the tables from the newest table set that opens and reads whole: a new download, which then replaces the
    /// stored archive and has its information saved; else the stored archive; else the resources folder.
    /// </summary>
    private async Task LoadRemoteTables()
    {
        try
        {
            var info = await fetchBlueprintInfo.GetBlueprintInfo(config.FetchBlueprintUri);
            if (stopped) return;
            if (await FetchNewArchive(info) && await TryReadTableSet(() => Unzip(DownloadPath), $"The table set from '{info.Url}'"))
            {
                File.Move(DownloadPath, config.BlueprintZipFilepath, overwrite: true);
                await userData.Save(info, force: true);
                return;
            }
            if (stopped) return;
            if (File.Exists(config.BlueprintZipFilepath) && await TryReadTableSet(UnzipBlueprint, $"The stored table set {config.BlueprintZipFilepath}")) return;
            if (!stopped) await ReadAllBlueprint(null);
        }
        finally
        {
            File.Delete(DownloadPath);
        }
    }

    /// <summary>Whether a new archive for <paramref name="info"/> was downloaded and checked; false when the stored one is current or none can be had.</summary>
    private async Task<bool> FetchNewArchive(BlueprintInfoData info)
    {
        if (string.IsNullOrEmpty(info.Url) || string.IsNullOrEmpty(info.Hash))
        {
            logService.Warning(Prefix + "No table-set address and checksum are known yet; the stored table set is used if there is one");
            return false;
        }
        return !await IsCachedBlueprintUpToDate(info.Url, info.Hash) && await DownloadBlueprint(info.Url, info.Hash);
    }

    /// <summary>Whether every table came whole from the set <paramref name="unzip"/> opens; each failure is logged under <paramref name="description"/>.</summary>
    private async Task<bool> TryReadTableSet(Func<Task<Dictionary<string, string>>> unzip, string description)
    {
        Dictionary<string, string> tables;
        try
        {
            tables = await Task.Run(unzip);
        }
        catch (Exception exception)
        {
            if (!stopped) logService.Exception(exception, $"{Prefix}{description} cannot be opened; it is not used");
            return false;
        }
        var failures = await ReadAllBlueprint(tables);
        foreach (var failure in failures)
            if (!stopped) logService.Exception(failure, $"{Prefix}{description} holds a table that cannot be read; it is not used");
        return failures.Count == 0;
    }

    private Task<Dictionary<string, string>> Unzip(string archive) =>
        Task.FromResult(BlueprintArchive.ReadTables(archive, config.blueprintFileType, config.maxUnpackedBytes));

    private void ReportDownload(LoadBlueprintDataProgressSignal progress, float fraction)
    {
        progress.Percent = fraction;
        Fire(progress);
    }

    /// <summary>Fires unless the flow has stopped; off the main thread only under the progress lock, which <see cref="Dispose"/> takes too.</summary>
    private void Fire<TSignal>(TSignal signal)
    {
        if (!stopped) signalBus.Fire(signal);
    }

    /// <summary>
    /// Reads every table class on worker threads, from <paramref name="tables"/> where it holds the table, else from the
    /// resources folder. Failures of tables from the resources folder are logged; those of tables from <paramref name="tables"/> are given back.
    /// </summary>
    private async Task<List<Exception>> ReadAllBlueprint(IReadOnlyDictionary<string, string>? tables)
    {
        var archive = config.BlueprintZipFilepath;
        if (!File.Exists(archive)) logService.Warning(Prefix + archive + " is not exists!!!, Continue load from resource");
        var tableTypes = ReflectionUtils.GetAllDerivedTypes<IGenericBlueprintReader>().ToArray();
        lock (readProgress)
        {
            readProgress.MaxBlueprint = tableTypes.Length;
            readProgress.CurrentProgress = 0;
            Fire(readProgress);
        }
        var reads = new List<Task<Exception?>>(tableTypes.Length);
        foreach (var type in tableTypes)
        {
            if (container.TryResolve(type) is IGenericBlueprintReader table) reads.Add(Task.Run(() => OpenReadBlueprint(table, tables)));
            else logService.Log("Can not resolve blueprint " + type.Name);
        }
        return [.. (await Task.WhenAll(reads)).OfType<Exception>()];
    }

    /// <summary>
    /// Reads one table on a worker thread from the table set, or from the resources folder when it must or the set lacks it;
    /// gives the read's failure when the text came from the set.
    /// </summary>
    private async Task<Exception?> OpenReadBlueprint(IGenericBlueprintReader table, IReadOnlyDictionary<string, string>? tables)
    {
        if (table.GetCustomAttribute<BlueprintReaderAttribute>() is not { } attribute)
        {
            logService.Warning($"{Prefix}Class {table} does not have BlueprintReaderAttribute yet");
            return null;
        }
        if (attribute.BlueprintScope == BlueprintScope.Server) return null;

        string? text = null;
        if (tables is not null && !attribute.IsLoadFromResource && !tables.TryGetValue(attribute.DataPath + config.blueprintFileType, out text))
            logService.Warning($"{Prefix}Blueprint {attribute.DataPath} is not exists at the local folder, try to load from resource folder");
        var fromSet = text is not null;
        text ??= await ReadFromResources(attribute.DataPath);
        if (text.Length == 0)
        {
            logService.Warning($"{Prefix}Unable to load {attribute.DataPath} from {(attribute.IsLoadFromResource ? "resource folder" : "local folder")}!!!");
            return null;
        }
        try
        {
            await table.DeserializeFromCsv(text);
        }
        catch (Exception exception)
        {
            if (fromSet) return exception;
            if (!stopped) logService.Exception(exception);
            return null;
        }
        lock (readProgress)
        {
            readProgress.CurrentProgress++;
            Fire(readProgress);
        }
        return null;
    }

    /// <summary>The table's text asset from the resources folder, read on the worker; empty, with the error logged, when missing.</summary>
    private async Task<string> ReadFromResources(string dataPath)
    {
        var path = config.resourceBlueprintPath + dataPath;
        var asset = await resources.LoadAsync<TextAsset>(path).ConfigureAwait(false);
        if (asset is null)
            logService.Exception(new FileNotFoundException($"No text asset at '{path}' in the resources folder {resources.RootFolder}"), "Load " + dataPath + " blueprint error!!!");
        return asset?.Text ?? "";
    }
}
