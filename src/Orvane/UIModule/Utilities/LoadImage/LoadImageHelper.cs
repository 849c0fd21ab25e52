using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Loop;
using Engine.Mathematics;
using Engine.Tweening;
using Engine.UI;
using Engine.Web;
using Orvane.AssetLibrary;
using Orvane.Utilities.LogService;
using Orvane.Utilities.ObjectPool;

namespace Orvane.UIModule.Utilities.LoadImage;

/// <summary>
/// Gives screens their pictures: sprites from the asset store by key with the fallback "None_Texture", and pictures from http
/// and https addresses with one download per address at a time, caches of textures and sprites, and a pooled loading indicator
/// on the image while its picture downloads. A failed download is tried again at the next request. Main thread only.
/// </summary>
public sealed class LoadImageHelper
{
    private const string FallbackSpriteKey = "None_Texture";
    private const float FadeInSeconds = 0.5f;

    private readonly Dictionary<string, Sprite> spriteCache = [];
    private readonly Dictionary<string, Texture> textureCache = [];
    private readonly Dictionary<string, Task<Texture?>> DownloadingOperation = [];
    private readonly Dictionary<Transform, PendingPicture> pendingPictures = [];
    private readonly IGameAssets gameAssets;
    private readonly ILogService logger;
    private readonly ObjectPoolManager objectPoolManager;
    private readonly WebRequests web;
    private readonly string iconLoadingAssetPath = "LoadingIcon";

    /// <summary>A loader over the asset library, the log service, the object pool and the engine's web requests.</summary>
    public LoadImageHelper(IGameAssets gameAssets, ILogService logger, ObjectPoolManager objectPoolManager, WebRequests web)
    {
        this.gameAssets = gameAssets;
        this.logger = logger;
        this.objectPoolManager = objectPoolManager;
        this.web = web;
    }

    /// <summary>The sprite under <paramref name="key"/>, or the "None_Texture" sprite when that key gives none.</summary>
    public async Task<Sprite> LoadLocalSprite(object key)
    {
        try
        {
            if (await gameAssets.LoadAssetAsync<Sprite>(key) is { } sprite) return sprite;
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            // A key that names no sprite shows the fallback picture.
        }
        return await gameAssets.LoadAssetAsync<Sprite>(FallbackSpriteKey);
    }

    /// <summary>
    /// Shows the picture at <paramref name="url"/> on <paramref name="imageComponent"/>: at once when cached, else after its
    /// download, with the loading indicator (its UI image handed to <paramref name="onLoadingIconLoaded"/>) on the transparent image
    /// meanwhile; then the image fades back in. The latest address asked for an image wins; after a failure the indicator stays.
    /// </summary>
    public async Task LoadSpriteFromUrl(IImageTarget imageComponent, string url, Action<Image>? onLoadingIconLoaded = null)
    {
        ArgumentNullException.ThrowIfNull(imageComponent);
        url ??= "";
        var place = imageComponent.Transform;
        if (spriteCache.TryGetValue(url, out var cached))
        {
            if (pendingPictures.Remove(place, out var superseded)) Restore(imageComponent, superseded);
            imageComponent.Sprite = cached;
            return;
        }
        var download = LoadSpriteFromUrl(url);
        if (!pendingPictures.TryGetValue(place, out var pending))
        {
            pending = new PendingPicture(imageComponent.PreserveAspect, imageComponent.Alpha);
            pendingPictures.Add(place, pending);
            imageComponent.PreserveAspect = true;
            imageComponent.Alpha = 0f;
            pending.Url = url;
            var indicator = await objectPoolManager.Spawn(iconLoadingAssetPath, place);
            if (pendingPictures.GetValueOrDefault(place) == pending)
            {
                pending.Indicator = indicator;
                if (indicator?.GetComponent<Image>() is { } icon) onLoadingIconLoaded?.Invoke(icon);
            }
            else
            {
                ReturnIndicator(indicator);
            }
        }
        else
        {
            pending.Url = url;
        }
        var sprite = await download;
        if (sprite is null || pending.Url != url || pendingPictures.GetValueOrDefault(place) != pending) return;
        pendingPictures.Remove(place);
        ReturnIndicator(pending.Indicator);
        imageComponent.PreserveAspect = pending.PreserveAspect;
        imageComponent.Sprite = sprite;
        _ = TweenRunner.Instance.To(() => imageComponent.Alpha, alpha => imageComponent.Alpha = alpha, pending.Alpha, FadeInSeconds).SetTarget(place);
    }

    /// <summary>The sprite of the picture at <paramref name="url"/>, cached or downloaded; null when it cannot be had.</summary>
    public async Task<Sprite?> LoadSpriteFromUrl(string url) =>
        spriteCache.TryGetValue(url ?? "", out var sprite) ? sprite : await DownloadSpriteInternal(url ?? "");

    /// <summary>The texture of the picture at <paramref name="url"/>, cached or downloaded; null (with an error logged) when it cannot be had.</summary>
    public async Task<Texture?> LoadTextureFromUrl(string url)
    {
        url ??= "";
        if (textureCache.TryGetValue(url, out var cached)) return cached;
        var texture = await DownloadTextureFromUrlInternal(url);
        if (texture is null)
        {
            logger.Error("LoadTextureFromUrl " + url + " - Null texture");
            return null;
        }
        textureCache.TryAdd(url, texture);
        CacheSpriteWhenDownloadTextextComplete(url, texture);
        return texture;
    }

    /// <summary>The one sprite of the texture at <paramref name="url"/>, made when the texture first arrives; null when there is no texture.</summary>
    public async Task<Sprite?> DownloadSpriteInternal(string url)
    {
        var texture = await LoadTextureFromUrl(url);
        if (texture is null) return null;
        CacheSpriteWhenDownloadTextextComplete(url, texture);
        return spriteCache[url];
    }

    /// <summary>
    /// Downloads the picture at <paramref name="url"/> as a texture, joining the download already running for that address;
    /// a failure is logged once and gives null, and the next request downloads afresh.
    /// </summary>
    public async Task<Texture?> DownloadTextureFromUrlInternal(string url)
    {
        url ??= "";
        if (!DownloadingOperation.TryGetValue(url, out var download))
        {
            download = Download(url);
            if (!download.IsCompleted) DownloadingOperation.Add(url, download);
        }
        return await download;
    }

    /// <summary>Caches a sprite over <paramref name="texture"/> for <paramref name="url"/> unless one is cached already.</summary>
    public void CacheSpriteWhenDownloadTextextComplete(string url, Texture? texture)
    {
        if (string.IsNullOrEmpty(url) || texture is null || spriteCache.ContainsKey(url)) return;
        spriteCache.Add(url, CreateSpriteFromTexture(texture));
    }

    /// <summary>A sprite over the whole texture, its pivot at the bottom-left corner.</summary>
    public Sprite CreateSpriteFromTexture(Texture tex) => Sprite.Create(tex, new Rect(0f, 0f, tex.width, tex.height), Vector2.Zero);

    private async Task<Texture?> Download(string url)
    {
        try
        {
            var answer = await web.GetTextureBytesAsync(url);
            if (!answer.Succeeded)
            {
                logger.Error(answer.Error);
                return null;
            }
            var picture = await Task.Run(() => TextureDecoder.Decode(answer.Value!, url));
            var texture = Texture.FromPixels(picture.Width, picture.Height, picture.Rgba);
            texture.name = url;
            return texture;
        }
        catch (Exception e)
        {
            logger.Exception(e);
            return null;
        }
        finally
        {
            DownloadingOperation.Remove(url);
        }
    }

    private void Restore(IImageTarget image, PendingPicture pending)
    {
        ReturnIndicator(pending.Indicator);
        image.PreserveAspect = pending.PreserveAspect;
        image.Alpha = pending.Alpha;
    }

    private void ReturnIndicator(GameObject? indicator)
    {
        if (indicator is not null && indicator && objectPoolManager.IsSpawned(indicator)) objectPoolManager.Recycle(indicator);
    }

    /// <summary>An image waiting for its picture: how it looked before, the address it waits for, and its loading indicator.</summary>
    private sealed class PendingPicture(bool preserveAspect, float alpha)
    {
        public bool PreserveAspect { get; } = preserveAspect;

        public float Alpha { get; } = alpha;

        public string Url { get; set; } = "";

        public GameObject? Indicator { get; set; }
    }
}
