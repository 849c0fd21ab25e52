/*
 * Turns a template handle into a placed copy. Poll, or TryCompleteNow for a blocking wait, leads
 * to Instantiate, which ends the operation with the copy or an error. Two flags steer the cleanup:
 * one lets the template handle be released only once, the other marks an instance that the store
 * tracks and that is destroyed with the operation.
 */
using Engine.Core;

namespace Engine.Assets.Operations;

/// <summary>
/// Copies a template once its load is done, on a later frame. A tracked instance keeps its template loaded until the instance
/// is released (<see cref="AssetSystem.ReleaseInstance"/>) or destroyed with its scene.
/// </summary>
internal sealed class InstantiateOperation(string key, AssetHandle<GameObject> template, InstancePlacement placement, bool track)
    : AssetOperation<GameObject>
{
    private bool _templateHeld = true;
    private bool _tracked;

    public override string DebugName => $"instance of {key}";

    protected override void Execute() => System!.Poll(this);

    internal override bool Poll(int frame)
    {
        // Asked for in frame 10, the copy is made in frame 11 at the earliest; TryCompleteNow
        // skips this wait.
        if (frame <= StartFrame || !template.IsDone) return false;
        Instantiate();
        return true;
    }

    internal override bool TryCompleteNow()
    {
        if (!template.IsDone && !template.RawOperation!.TryCompleteNow()) return false;
        Instantiate();
        return true;
    }

    /// <summary>The instance is going away by itself or by ReleaseInstance: stop tracking it and let the template go.</summary>
    internal void Untrack(bool destroyInstance)
    {
        if (!_tracked) return;
        _tracked = false;
        System!.Untrack(Result);
        if (destroyInstance && Result) EngineObject.Destroy(Result);
        ReleaseTemplate();
    }

    protected override void Destroy()
    {
        // An untracked instance is left alone, as Untrack then returns at once; the second call
        // lets go of a template still held because no copy was made.
        Untrack(destroyInstance: true);
        ReleaseTemplate();
    }

    private void Instantiate()
    {
        if (template.Status == AssetStatus.Failed)
        {
            var error = template.Error!;
            ReleaseTemplate();
            Finish(null, error);
            return;
        }
        // A null parent passes, as it means no parent; only one that was given and has since been
        // destroyed fails.
        if (placement.Parent is { } parent && !parent)
        {
            ReleaseTemplate();
            System!.Fail(this, new InvalidOperationException($"Cannot instantiate '{key}': its parent was destroyed while the template loaded."));
            return;
        }
        GameObject instance;
        try
        {
            instance = placement.At is { } at
                ? EngineObject.Instantiate(template.Result, at.Position, at.Rotation, placement.Parent)
                : EngineObject.Instantiate(template.Result, placement.Parent, placement.InWorldSpace);
        }
        catch (Exception e)
        {
            ReleaseTemplate();
            System!.Fail(this, e, $"instantiating '{key}' failed: {e.Message}");
            return;
        }
        if (track)
        {
            _tracked = true;
            System!.Track(instance, this);
        }
        else
        {
            ReleaseTemplate();
        }
        Finish(instance, null);
    }

    private void ReleaseTemplate()
    {
        // Several paths end here, such as Untrack followed by Destroy, so the flag keeps the one
        // hold from being released twice.
        if (!_templateHeld) return;
        _templateHeld = false;
        template.Release();
    }
}
