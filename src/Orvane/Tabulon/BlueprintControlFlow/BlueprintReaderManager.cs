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
/// worker threads. Remote failures are logged and fall back to the last good archive, else to the resources folder.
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

    /// <summary>Fills every table, then fires <see cref="LoadBlueprintDataSucceedSignal"/> once.</summary>
    public virtual async Task LoadBlueprint()
    {
        logService.Log(Prefix + "Start loading");
        IReadOnlyDictionary<string, string>? tables = null;
        if (config.isResourceMode) Fire(new LoadBlueprintDataProgressSignal { Percent = 1f });
        else tables = await LoadRemoteTables();
        if (stopped) return;

        var reading = Task.CompletedTask;
        try
        {
            reading = ReadAllBlueprint(tables);
            await reading;
        }
        catch (Exception exception)
        {
            if (!stopped)
                foreach (var error in reading.Exception?.InnerExceptions ?? [exception]) logService.Exception(error);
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
    /// Downloads the archive from <paramref name="url"/> into a temporary file and moves it over the stored archive only when
    /// its MD5 is <paramref name="hash"/> (true then); otherwise the stored archive stays. Fires the download progress, 0 to 1,
    /// on the main thread.
    /// </summary>
    public virtual async Task<bool> DownloadBlueprint(string url, string hash)
    {
        var progress = new LoadBlueprintDataProgressSignal();
        Fire(progress);
        var archive = config.BlueprintZipFilepath;
        var download = archive + ".download";
        try
        {
            var downloaded = await blueprintDownloader.DownloadBlueprintAsync(url, download, (received, total) =>
            {
                if (total > 0) mainThread.Post(() => ReportDownload(progress, (float)received / total));
            });
            if (!downloaded) return false;
            if (!MD5Utils.FileMatches(download, hash))
            {
                logService.Error($"{Prefix}The table set from '{url}' does not have the checksum {hash}; it is discarded and the stored set is kept");
                return false;
            }
            File.Move(download, archive, overwrite: true);
            if (progress.Percent < 1f) ReportDownload(progress, 1f);
            return true;
        }
        finally
        {
            File.Delete(download);
        }
    }

    /// <summary>The tables of the stored archive under their bare file names; empty when there is no archive.</summary>
    public virtual Task<Dictionary<string, string>> UnzipBlueprint()
    {
        var archive = config.BlueprintZipFilepath;
        return Task.FromResult(File.Exists(archive) ? BlueprintArchive.ReadTables(archive, config.blueprintFileType) : []);
    }

    /// <summary>The tables of the newest good table set; null when the resources folder must serve them.</summary>
    private async Task<IReadOnlyDictionary<string, string>?> LoadRemoteTables()
    {
        try
        {
            var info = await fetchBlueprintInfo.GetBlueprintInfo(config.FetchBlueprintUri);
            if (await BringArchiveUpToDate(info)) await userData.Save(info, force: true);
            if (!File.Exists(config.BlueprintZipFilepath)) return null;
            return await Task.Run(UnzipBlueprint);
        }
        catch (Exception exception)
        {
            if (!stopped) logService.Exception(exception, $"{Prefix}The table set {config.BlueprintZipFilepath} cannot be used; the tables come from the resources folder");
            return null;
        }
    }

    /// <summary>Whether the stored archive is the one <paramref name="info"/> describes, downloading it when it is not.</summary>
    private async Task<bool> BringArchiveUpToDate(BlueprintInfoData info)
    {
        if (string.IsNullOrEmpty(info.Url) || string.IsNullOrEmpty(info.Hash))
        {
            logService.Warning(Prefix + "No table-set address and checksum are known yet; the stored table set is used if there is one");
            return false;
        }
        return await IsCachedBlueprintUpToDate(info.Url, info.Hash) || await DownloadBlueprint(info.Url, info.Hash);
    }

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

    /// <summary>Starts reading every table class on worker threads; the task ends when all reads have.</summary>
    private Task ReadAllBlueprint(IReadOnlyDictionary<string, string>? tables)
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
        var reads = new List<Task>(tableTypes.Length);
        foreach (var type in tableTypes)
        {
            if (container.TryResolve(type) is IGenericBlueprintReader table) reads.Add(Task.Run(() => OpenReadBlueprint(table, tables)));
            else logService.Log("Can not resolve blueprint " + type.Name);
        }
        return Task.WhenAll(reads);
    }

    /// <summary>Reads one table on a worker thread from the table set, or from the resources folder when it must or the set lacks it.</summary>
    private async Task OpenReadBlueprint(IGenericBlueprintReader table, IReadOnlyDictionary<string, string>? tables)
    {
        if (table.GetCustomAttribute<BlueprintReaderAttribute>() is not { } attribute)
        {
            logService.Warning($"{Prefix}Class {table} does not have BlueprintReaderAttribute yet");
            return;
        }
        if (attribute.BlueprintScope == BlueprintScope.Server) return;

        string? text = null;
        if (tables is not null && !attribute.IsLoadFromResource && !tables.TryGetValue(attribute.DataPath + config.blueprintFileType, out text))
            logService.Warning($"{Prefix}Blueprint {attribute.DataPath} is not exists at the local folder, try to load from resource folder");
        text ??= await ReadFromResources(attribute.DataPath);
        if (text.Length == 0)
        {
            logService.Warning($"{Prefix}Unable to load {attribute.DataPath} from {(attribute.IsLoadFromResource ? "resource folder" : "local folder")}!!!");
            return;
        }
        await table.DeserializeFromCsv(text);
        lock (readProgress)
        {
            readProgress.CurrentProgress++;
            Fire(readProgress);
        }
    }

    /// <summary>The table's text asset from the resources folder, loaded on the main thread; empty, with the error logged, when missing.</summary>
    private async Task<string> ReadFromResources(string dataPath)
    {
        await GameTask.SwitchToMainThread();
        var path = config.resourceBlueprintPath + dataPath;
        var asset = await resources.LoadAsync<TextAsset>(path);
        if (asset is null)
            logService.Exception(new FileNotFoundException($"No text asset at '{path}' in the resources folder {resources.RootFolder}"), "Load " + dataPath + " blueprint error!!!");
        await WorkerThread.Switch();
        return asset?.Text ?? "";
    }
}
