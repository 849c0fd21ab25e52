using System.Numerics;
using Engine.Device;
using Engine.Drawing;
using Engine.Injection;
using Engine.Loop;
using Engine.Mathematics;
using FeatureTemplate.Scripts.MVP;
using Orvane.UIModule.MVP;
using Orvane.Utilities.LogService;
using Orvane.Utilities.Utils;
using Random = Engine.Mathematics.Random;

namespace FeatureTemplate.Scripts.MonoUltils;

/// <summary>Shortcuts the feature and game code share.</summary>
public static partial class FeatureExtension
{
    /// <summary>Logs the message in the colour through the current scene container's log service.</summary>
    public static void LogMessage(this object self, string message, Color color) =>
        ContainerUtils.GetCurrentContainer().Resolve<ILogService>().LogWithColor(message, color);

    /// <summary>Logs the message at the ordinary level through the current scene container's log service.</summary>
    public static void LogMessage(this object self, string message) =>
        ContainerUtils.GetCurrentContainer().Resolve<ILogService>().Log(message);

    /// <summary>True for absent or empty text.</summary>
    public static bool IsNullOrEmpty(this string? text) => string.IsNullOrEmpty(text);

    /// <summary>True unless the engine reports the network as not reachable.</summary>
    public static bool HasInternetConnection(this object self) =>
        ContainerUtils.GetCurrentContainer().Resolve<InternetReachability>().IsReachable;

    /// <summary>The colour of an HTML colour text ("#RRGGBB" or "#RRGGBBAA"); opaque white for anything else.</summary>
    public static Color TryGetColorFromString(this string? text) => Color.TryParse(text, out var color) ? color : Color.white;

    /// <summary>A point drawn uniformly inside the box.</summary>
    public static Vector3 RandomPointInBounds(this Bounds bounds) => new(
        Random.Range(bounds.center.X - bounds.extents.X, bounds.center.X + bounds.extents.X),
        Random.Range(bounds.center.Y - bounds.extents.Y, bounds.center.Y + bounds.extents.Y),
        Random.Range(bounds.center.Z - bounds.extents.Z, bounds.center.Z + bounds.extents.Z));

    /// <summary>A point drawn uniformly inside the box's x and y, with z 0.</summary>
    public static Vector2 Random2DPointInBounds(this Bounds bounds) => new(
        Random.Range(bounds.center.X - bounds.extents.X, bounds.center.X + bounds.extents.X),
        Random.Range(bounds.center.Y - bounds.extents.Y, bounds.center.Y + bounds.extents.Y));

    /// <summary>Fits the camera's orthographic size to a map of the given size (plus a margin of 2) in the area the camera draws.</summary>
    public static void AutoSizeCameraOrthographicSize(this Camera camera, float mapWidth, float mapHeight, float ratio)
    {
        mapWidth += 2f;
        mapHeight += 2f;
        var aspect = camera.aspect;
        camera.orthographicSize = aspect >= mapWidth / mapHeight ? mapHeight / ratio : mapWidth / ratio / aspect;
    }

    /// <summary>
    /// Picks one element with a chance proportional to its weight; <paramref name="defaultIndex"/> when rounding leaves
    /// no winner. Absent, empty or unequal lists fail with "Invalid input".
    /// </summary>
    public static T RandomGachaWithWeight<T>(IList<T>? elements, IList<float>? weights, int defaultIndex = 0)
    {
        if (elements is null || weights is null || elements.Count != weights.Count || elements.Count == 0)
            throw new ArgumentException("Invalid input");
        var total = 0f;
        foreach (var weight in weights) total += weight;
        var left = Random.Value;
        for (var i = 0; i < weights.Count; i++)
        {
            var share = weights[i] / total;
            if (share > left) return elements[i];
            left -= share;
        }
        return elements[defaultIndex];
    }

    /// <summary>As the list form, with the map's keys as elements and its values as weights, in map order.</summary>
    public static T RandomGachaWithWeight<T>(IDictionary<T, int> weights, int defaultIndex = 0) =>
        RandomGachaWithWeight(weights.Keys.ToList(), weights.Values.Select(w => (float)w).ToList(), defaultIndex);

    /// <summary>As the list form, with the map's keys as elements and its values as weights, in map order.</summary>
    public static T RandomGachaWithWeight<T>(IDictionary<T, float> weights, int defaultIndex = 0) =>
        RandomGachaWithWeight(weights.Keys.ToList(), weights.Values.ToList(), defaultIndex);

    /// <summary>
    /// Reuses the first free presenter of <paramref name="cachedPresenters"/>, or makes one through the container (adding it
    /// to the list when one is given); gives it the view and binds it between the two optional actions.
    /// </summary>
    public static TPresenter GetOrCreateMvpItem<TPresenter, TView>(
        this DiContainer container, TView view, List<TPresenter>? cachedPresenters = null,
        Action<TPresenter>? beforeBind = null, Action<TPresenter>? afterBind = null)
        where TPresenter : FeatureBaseItemPresenterTemplate<TView>
        where TView : TViewMono
    {
        var presenter = FreeOrNew(container, cachedPresenters, static p => p.IsFree);
        presenter.SetView(view);
        beforeBind?.Invoke(presenter);
        presenter.BindData();
        afterBind?.Invoke(presenter);
        return presenter;
    }

    /// <summary>As the form without a model, binding the presenter with <paramref name="model"/>.</summary>
    public static TPresenter GetOrCreateMvpItem<TPresenter, TView, TModel>(
        this DiContainer container, TModel model, TView view, List<TPresenter>? cachedPresenters = null,
        Action<TPresenter>? beforeBind = null, Action<TPresenter>? afterBind = null)
        where TPresenter : FeatureBaseItemPresenterTemplate<TView, TModel>
        where TView : TViewMono
    {
        var presenter = FreeOrNew(container, cachedPresenters, static p => p.IsFree);
        presenter.SetView(view);
        beforeBind?.Invoke(presenter);
        presenter.BindData(model);
        afterBind?.Invoke(presenter);
        return presenter;
    }

    private static TPresenter FreeOrNew<TPresenter>(DiContainer container, List<TPresenter>? cachedPresenters, Func<TPresenter, bool> isFree)
    {
        if (cachedPresenters is not null)
            foreach (var cached in cachedPresenters)
                if (isFree(cached)) return cached;
        var made = container.Instantiate<TPresenter>();
        cachedPresenters?.Add(made);
        return made;
    }
}
