/*
 * Waits for a set of loads and gathers their results. Execute only registers for polling; Poll, or
 * TryCompleteNow for a blocking wait, leads to End once the members are done. The group owns the
 * member handles and gives them up in Destroy.
 */
namespace Engine.Assets.Operations;

/// <summary>Loads several entries as one list, in location order; fails with the first member's error when any fails.</summary>
internal sealed class GroupLoad<T>(string name, List<AssetHandle<T>> members) : AssetOperation<IList<T>>
{
    public override string DebugName => name;

    protected override float Progress
    {
        get
        {
            var sum = 0f;
            foreach (var member in members) sum += member.PercentComplete;
            // An empty group reports 0, as 0 / 0 would give NaN; two members at 1 and 0.5 give
            // 0.75.
            return members.Count == 0 ? 0f : sum / members.Count;
        }
    }

    protected override void Execute() => System!.Poll(this);

    internal override bool Poll(int frame)
    {
        foreach (var member in members)
            if (!member.IsDone) return false;
        End();
        return true;
    }

    internal override bool TryCompleteNow()
    {
        foreach (var member in members)
            if (!member.IsDone && !member.RawOperation!.TryCompleteNow()) return false;
        End();
        return true;
    }

    protected override void Destroy()
    {
        foreach (var member in members)
            if (member.IsValid) member.Release();
    }

    private void End()
    {
        var results = new List<T>(members.Count);
        Exception? error = null;
        foreach (var member in members)
        {
            results.Add(member.Result);
            // Keeps the first error in list order, not in time; a failed member still takes its
            // place in the results.
            if (member.Status == AssetStatus.Failed) error ??= member.Error;
        }
        Finish(results, error);
    }
}
