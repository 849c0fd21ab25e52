/*
 * Measures the time and allocations of one SaveAll on a HandleLocalUserDataServices holding ten
 * record types. Setup runs once, outside the measurement: it creates a fresh temporary folder,
 * builds the store over it and loads the types, leaving only the save to be timed. The nested
 * classes are the payload, and their Init methods hold fixed sample values so that runs stay
 * comparable. Cleanup removes the folder afterwards.
 */
using BenchmarkDotNet.Attributes;
using Engine.Diagnostics;
using Engine.Storage;
using Orvane.Utilities.LogService;
using Orvane.Utilities.UserData;

namespace Benchmarks;

/// <summary>
/// Cost of one SaveAll, as on every pause and quit: ten typical local data records turned into JSON, stored in the
/// preference store and written to disk atomically.
/// </summary>
[MemoryDiagnoser]
public class UserDataBenchmarks
{
    private string folder = "";
    private HandleLocalUserDataServices store = null!;

    [GlobalSetup]
    public void Setup()
    {
        // Turned off before the store exists, because console output would add its own cost to the
        // timings.
        Debug.WriteToConsole = false;
        folder = Directory.CreateTempSubdirectory("user-data-benchmark-").FullName;
        store = new HandleLocalUserDataServices(new LogService(), new PreferenceStore(folder));
        // Blocks until the load has finished; otherwise the first measured save could start with
        // records still missing.
        store.Load(
        [
            typeof(LevelsData), typeof(CurrencyData), typeof(InventoryData), typeof(SettingsData), typeof(SessionData),
            typeof(AdsData), typeof(RewardsData), typeof(TutorialData), typeof(ProfileData), typeof(StatsData),
        ]).GetAwaiter().GetResult();
    }

    /// <summary>
    /// The delete must be recursive, since a plain Directory.Delete throws on a folder that still
    /// has content.
    /// </summary>
    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Returning the task lets BenchmarkDotNet await it, so the figure covers the whole save and
    /// not just its start.
    /// </summary>
    [Benchmark]
    public Task SaveAllOfTenRecords() => store.SaveAll();

    public sealed class LevelsData : ILocalData
    {
        public int CurrentLevel;
        public List<int> Stars = [];

        public void Init()
        {
            CurrentLevel = 24;
            // Cycles 0, 1, 2, 3 six times, giving 24 entries to match CurrentLevel.
            Stars = [.. Enumerable.Range(0, 24).Select(i => i % 4)];
        }
    }

    public sealed class CurrencyData : ILocalData
    {
        public Dictionary<string, long> Amounts = [];

        public void Init() => Amounts = new() { ["coin"] = 12_500, ["gem"] = 40, ["key"] = 3 };
    }

    public sealed class InventoryData : ILocalData
    {
        public Dictionary<string, int> Items = [];

        /// <summary>
        /// Thirty entries, from item_0 with 0 to item_29 with 58.
        /// </summary>
        public void Init() => Items = Enumerable.Range(0, 30).ToDictionary(i => "item_" + i, i => i * 2);
    }

    public sealed class SettingsData : ILocalData
    {
        public bool Music = true;
        public bool Sound = true;
        public bool Vibration = true;
        public float MusicVolume = 0.8f;
        public string Language = "en";

        /// <summary>
        /// Nothing to fill in: the field initializers already hold the sample values.
        /// </summary>
        public void Init()
        {
        }
    }

    public sealed class SessionData : ILocalData
    {
        public int Sessions;
        public DateTime FirstOpen;
        public DateTime LastOpen;
        public double TotalSeconds;

        public void Init() => (Sessions, FirstOpen, LastOpen, TotalSeconds) = (87, new DateTime(2026, 1, 2, 0, 0, 0, DateTimeKind.Utc), new DateTime(2026, 3, 4, 0, 0, 0, DateTimeKind.Utc), 51_234.5);
    }

    public sealed class AdsData : ILocalData
    {
        public int InterstitialsShown;
        public int RewardedShown;
        public DateTime LastInterstitial;
        public bool RemoveAds;

        /// <summary>
        /// LastInterstitial and RemoveAds keep their defaults, DateTime.MinValue and false.
        /// </summary>
        public void Init() => (InterstitialsShown, RewardedShown) = (140, 22);
    }

    public sealed class RewardsData : ILocalData
    {
        public List<string> Claimed = [];
        public int DailyStreak;

        public void Init() => (Claimed, DailyStreak) = ([.. Enumerable.Range(0, 12).Select(i => "daily_" + i)], 5);
    }

    public sealed class TutorialData : ILocalData
    {
        public HashSet<string> Seen = [];

        public void Init() => Seen = ["tap", "drag", "hold", "shop", "settings"];
    }

    public sealed class ProfileData : ILocalData
    {
        public string Name = "";
        public string Avatar = "";
        public string DeviceId = "";

        /// <summary>
        /// The id differs on each call, but the "N" format always gives 32 hex digits, so the
        /// record's size stays constant.
        /// </summary>
        public void Init() => (Name, Avatar, DeviceId) = ("Player", "avatar_03", Guid.NewGuid().ToString("N"));
    }

    public sealed class StatsData : ILocalData
    {
        public Dictionary<string, int> Counters = [];

        /// <summary>
        /// Twenty counters, from stat_0 with 0 to stat_19 with 323.
        /// </summary>
        public void Init() => Counters = Enumerable.Range(0, 20).ToDictionary(i => "stat_" + i, i => i * 17);
    }
}
