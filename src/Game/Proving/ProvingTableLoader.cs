using System.Globalization;
using Engine.Injection;
using Engine.Tasks;
using Game.Blueprints;
using Orvane.Plugins.Signals;
using Orvane.Tabulon.BlueprintControlFlow;
using Orvane.Tabulon.Signals;

namespace Game.Proving;

/// <summary>
/// Loads the data tables through the framework's loading flow when the scene starts and keeps the table status up to
/// date: the reads report from worker threads, so every change is handed to the main thread first.
/// </summary>
internal sealed class ProvingTableLoader(
    BlueprintReaderManager reader, ISignalBus signalBus, LevelBlueprint levels, ProvingTableStatus status, MainThreadContext mainThread)
    : IInitializable, IDisposable
{
    /// <inheritdoc />
    public void Initialize()
    {
        signalBus.Subscribe<ReadBlueprintProgressSignal>(OnReadProgress);
        signalBus.Subscribe<LoadBlueprintDataSucceedSignal>(OnLoaded);
        reader.LoadBlueprint().Forget();
    }

    /// <inheritdoc />
    public void Dispose()
    {
        signalBus.TryUnsubscribe<ReadBlueprintProgressSignal>(OnReadProgress);
        signalBus.TryUnsubscribe<LoadBlueprintDataSucceedSignal>(OnLoaded);
    }

    /// <summary>The line shown once the tables are read: the level table's levels and their steps.</summary>
    public static string LoadedText(LevelBlueprint levels)
    {
        var steps = levels.Values.Sum(level => level.Steps.Count);
        return string.Create(CultureInfo.InvariantCulture, $"Level table: {levels.Count} {Plural(levels.Count, "level")}, {steps} {Plural(steps, "step")}");
    }

    private static string Plural(int count, string noun) => count == 1 ? noun : noun + "s";

    private void OnReadProgress(ReadBlueprintProgressSignal progress)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{ProvingTableStatus.LoadingText} {progress.CurrentProgress} of {progress.MaxBlueprint}");
        mainThread.Post(_ => Show(line), null);
    }

    private void OnLoaded() => mainThread.Post(_ => Show(LoadedText(levels)), null);

    private void Show(string line)
    {
        if (!status.Text.IsDisposed) status.Text.Value = line;
    }
}
