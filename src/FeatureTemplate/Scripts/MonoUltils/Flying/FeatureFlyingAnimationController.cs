using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Physics2D;
using Engine.Tasks;
using Engine.Tweening;
using Engine.UI;
using Orvane.AssetLibrary;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.Utilities.ObjectPool;
using Random = Engine.Mathematics.Random;

namespace FeatureTemplate.Scripts.MonoUltils.Flying;

/// <summary>
/// Plays the flying-items effect: a burst of icons over a start area punches, then flies one after another to a
/// destination view and goes back to the object pool. Everything runs on unscaled time; several effects may run at once.
/// </summary>
public sealed class FeatureFlyingAnimationController(ScreenManager screenManager, IGameAssets gameAssets, ObjectPoolManager objectPoolManager)
{
    /// <summary>The default asset key of one flying item's template.</summary>
    public const string ItemTemplateName = "FeatureFlyingAnimationItem";

    public float FlyPunchTime { get; set; } = 0.5f;
    public float DelayFlyTargetTimePerItem { get; set; } = 0.08f;
    public int FlyPunchVibrator { get; set; } = 2;
    public float FlyElasticPositionScale { get; set; } = 0.5f;

    /// <summary>
    /// Flies between <paramref name="minAmount"/> (inclusive) and <paramref name="maxAmount"/> (exclusive) items from
    /// <paramref name="startPointRect"/> to <paramref name="target"/>, or to the first active <typeparamref name="T"/>
    /// on the screens; completes a fixed time after the burst, before the last item has landed. Nothing is shown
    /// without a start or a destination.
    /// </summary>
    public async Task PlayAnimation<T>(
        RectTransform? startPointRect, int minAmount, int maxAmount, float timeAnim, RectTransform? target = null,
        string? itemTemplateName = null, float flyPunchPositionFactor = 1f)
        where T : FeatureFlyingAnimationView
    {
        var destination = target is not null ? target.position : FirstActive<T>()?.TargetFlyingAnimation.position;
        if (destination is not { } endUiPos || startPointRect is null) return;
        var count = Random.Range(minAmount, maxAmount);
        var template = await gameAssets.LoadAssetAsync<GameObject>(string.IsNullOrEmpty(itemTemplateName) ? ItemTemplateName : itemTemplateName);
        var overlay = screenManager.CurrentOverlayRoot;
        var area = CreateTempBoxCollider(startPointRect, overlay);
        var items = new List<GameObject>(count);
        for (var i = 0; i < count; i++)
        {
            var point = area.bounds.RandomPointInBounds();
            var item = objectPoolManager.Spawn(template, overlay, point, Quaternion.Identity)!;
            item.transform.localScale = Vector3.One;
            _ = item.transform.PunchPosition(item.transform.position * flyPunchPositionFactor, FlyPunchTime, FlyPunchVibrator, FlyElasticPositionScale)
                .SetUpdate(true);
            items.Add(item);
        }
        EngineObject.Destroy(area.gameObject);
        await GameTask.Delay(FlyPunchTime * 0.5f, ignoreTimeScale: true);
        DoFlyingItems(items, DelayFlyTargetTimePerItem, endUiPos, timeAnim).Forget();
        await GameTask.Delay(DelayFlyTargetTimePerItem + timeAnim, ignoreTimeScale: true);
    }

    private async Task DoFlyingItems(List<GameObject> items, float delayFlyingTime, Vector3 endUiPos, float timeAnim)
    {
        foreach (var item in items)
        {
            await GameTask.Delay(delayFlyingTime, ignoreTimeScale: true);
            _ = item.transform.MoveTo(endUiPos, timeAnim).SetEase(Ease.InBack).SetUpdate(true).OnComplete(() => objectPoolManager.Recycle(item));
        }
    }

    /// <summary>A temporary box over the start area, under the overlay root, to draw the items' starting points in.</summary>
    private static BoxCollider2D CreateTempBoxCollider(RectTransform startPointRect, Transform? overlay)
    {
        var box = new GameObject("FlyingStartArea", typeof(RectTransform));
        var rect = (RectTransform)box.transform;
        rect.SetParent(overlay, false);
        rect.localScale = Vector3.One;
        rect.position = startPointRect.position;
        rect.sizeDelta = startPointRect.sizeDelta;
        var collider = box.AddComponent<BoxCollider2D>();
        collider.size = new Vector2(startPointRect.rect.width, startPointRect.rect.height);
        return collider;
    }

    private T? FirstActive<T>()
        where T : FeatureFlyingAnimationView =>
        screenManager.RootUICanvas is { } canvas
            ? canvas.GetComponentsInChildren<T>().FirstOrDefault(view => view.isActiveAndEnabled)
            : null;
}
