/*
 * Measures saving a preference store whose 50 values are set once in Setup and stay the same
 * between saves.
 */
using BenchmarkDotNet.Attributes;
using Engine.Storage;

namespace Benchmarks;

/// <summary>Cost of one preference save: 50 keys of 1 KB text each, written atomically and flushed to disk.</summary>
[MemoryDiagnoser]
public class StorageBenchmarks
{
    private const int KeyCount = 50;
    private const int ValueLength = 1024;

    private string _folder = "";
    private PreferenceStore _store = null!;

    [GlobalSetup]
    public void Setup()
    {
        // The random name gives each run a folder of its own, so Cleanup can delete it whole.
        _folder = Path.Combine(Path.GetTempPath(), "storage-benchmark-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        _store = new PreferenceStore(_folder);
        // Letters repeat after 26 keys: key 0 and key 26 both hold 1,024 times 'a'.
        for (var i = 0; i < KeyCount; i++) _store.SetString($"LD-Record{i}", new string((char)('a' + i % 26), ValueLength));
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_folder, recursive: true);

    [Benchmark]
    public void Save50KeysOf1KB() => _store.Save();
}
