using Engine.Tasks;
using R3;
using Random = Engine.Mathematics.Random;

namespace FeatureTemplate.Scripts.MonoUltils;

public static partial class FeatureExtension
{
    /// <summary>
    /// Every <paramref name="cycleLength"/> seconds, starting now, shows a random item through <paramref name="onEveryCycle"/>
    /// until <paramref name="remainingTime"/> has run out; then hands <paramref name="onComplete"/> the item at
    /// <paramref name="finalIndex"/> (a random one for -1) and stops. <paramref name="timer"/> holds the running spin,
    /// and a spin already held there is stopped first.
    /// </summary>
    public static void GachaItemWithTimer<T>(IList<T> items, ref IDisposable? timer, Action<T>? onComplete, Action<T>? onEveryCycle,
        float remainingTime, float cycleLength, int finalIndex = -1)
    {
        ArgumentNullException.ThrowIfNull(items);
        if (items.Count == 0) throw new ArgumentException("GachaItemWithTimer needs at least one item.", nameof(items));
        if (finalIndex < -1 || finalIndex >= items.Count)
            throw new ArgumentOutOfRangeException(nameof(finalIndex), finalIndex, $"GachaItemWithTimer has {items.Count} items; the final index must be -1 or one of them.");
        if (!(cycleLength > 0f))
            throw new ArgumentOutOfRangeException(nameof(cycleLength), cycleLength, "GachaItemWithTimer needs a positive cycle length.");
        timer?.Dispose();
        timer = new GachaSpin<T>(items, onComplete, onEveryCycle, remainingTime, cycleLength, finalIndex);
    }

    /// <summary>One running spin: a random item each tick, the final item once the time is used up.</summary>
    private sealed class GachaSpin<T> : IDisposable
    {
        private readonly IList<T> items;
        private readonly Action<T>? onComplete;
        private readonly Action<T>? onEveryCycle;
        private readonly float cycleLength;
        private readonly int finalIndex;
        private float remainingTime;
        private IDisposable? subscription;
        private bool stopped;

        public GachaSpin(IList<T> items, Action<T>? onComplete, Action<T>? onEveryCycle, float remainingTime, float cycleLength, int finalIndex)
        {
            this.items = items;
            this.onComplete = onComplete;
            this.onEveryCycle = onEveryCycle;
            this.remainingTime = remainingTime;
            this.cycleLength = cycleLength;
            this.finalIndex = finalIndex;
            var period = TimeSpan.FromSeconds(cycleLength);
            var running = Observable.Timer(TimeSpan.Zero, period, EngineProviders.UnscaledTime)
                .Subscribe(this, static (_, spin) => spin.Tick());
            if (stopped) running.Dispose();
            else subscription = running;
        }

        public void Dispose()
        {
            stopped = true;
            subscription?.Dispose();
            subscription = null;
        }

        private void Tick()
        {
            if (stopped) return;
            onEveryCycle?.Invoke(RandomItem());
            if (remainingTime > 0f)
            {
                remainingTime -= cycleLength;
                return;
            }
            Dispose();
            onComplete?.Invoke(finalIndex == -1 ? RandomItem() : items[finalIndex]);
        }

        private T RandomItem() => items[Random.Range(0, items.Count)];
    }
}
