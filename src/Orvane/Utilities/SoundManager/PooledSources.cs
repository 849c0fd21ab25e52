using Engine.Audio;
using Engine.Core;
using Orvane.Utilities.ObjectPool;

namespace Orvane.Utilities.SoundManager;

/// <summary>One loan of a pooled source: the source and the number of the use it was lent for.</summary>
internal readonly record struct SourceUse(AudioSource Source, int Use);

/// <summary>
/// The audio service's sources, lent from the pool of the <see cref="AudioService.AudioSourceKey"/> template, which scene loads
/// leave alone. Each loan is a numbered use: a return for a use that has ended (its source taken back, or lent again since)
/// does nothing, so no source goes back twice or out from under the sound it plays next.
/// </summary>
internal sealed class PooledSources(ObjectPoolManager pools)
{
    private const string Key = AudioService.AudioSourceKey;

    private readonly List<SourceUse> lent = [];
    private int uses;

    /// <summary>Keeps the template loaded and its pool, with every copy, across scene loads.</summary>
    public void KeepAcrossScenes() => pools.KeepAcrossScenes(Key);

    /// <summary>A source at once when the template is loaded; otherwise null, and the template's load is under way.</summary>
    public SourceUse? LendLoaded() => pools.SpawnLoaded(Key) is { } copy ? Lend(copy) : null;

    /// <summary>A source once the template has loaded.</summary>
    public async ValueTask<SourceUse> LendAsync() => Lend(await pools.Spawn(Key));

    /// <summary>Takes back the source of <paramref name="use"/>, unless that use has ended.</summary>
    public void Return(SourceUse use)
    {
        var index = IndexOf(use.Source);
        if (index >= 0 && lent[index].Use == use.Use) Return(index);
    }

    /// <summary>Takes back <paramref name="source"/>, whatever it was lent for; one not lent is left alone.</summary>
    public void Return(AudioSource source)
    {
        var index = IndexOf(source);
        if (index >= 0) Return(index);
    }

    /// <summary>Takes back every lent source but <paramref name="kept"/>.</summary>
    public void ReturnAllBut(AudioSource? kept)
    {
        for (var i = lent.Count - 1; i >= 0; i--)
            if (!ReferenceEquals(lent[i].Source, kept)) Return(i);
    }

    /// <summary>A copy's source, cleared of its clip and at volume 1, on a new use.</summary>
    private SourceUse Lend(GameObject? copy)
    {
        var source = copy?.GetComponent<AudioSource>();
        if (source is null)
        {
            if (copy is not null) pools.Recycle(copy);
            throw new InvalidOperationException($"The pooled template '{Key}' has no AudioSource component; the audio service cannot play on it.");
        }
        source.clip = null;
        source.volume = 1f;
        var use = new SourceUse(source, ++uses);
        lent.Add(use);
        return use;
    }

    /// <summary>Ends the loan at <paramref name="index"/>: the source leaves every list of the mixer and goes back to the pool while the pool still counts it out.</summary>
    private void Return(int index)
    {
        var source = lent[index].Source;
        lent.RemoveAt(index);
        SoundManager.Forget(source);
        if (source && pools.IsSpawned(source.gameObject)) pools.Recycle(source.gameObject);
    }

    private int IndexOf(AudioSource source)
    {
        for (var i = 0; i < lent.Count; i++)
            if (ReferenceEquals(lent[i].Source, source)) return i;
        return -1;
    }
}
