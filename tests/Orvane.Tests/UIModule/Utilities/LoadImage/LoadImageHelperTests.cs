/*
 * Runs LoadImageHelper under a headless engine host against a local HTTP server, covering shared
 * downloads, retry after a failure, the loading indicator and fade, refused addresses and
 * pictures, and sprites looked up by key. The host must be created first in each test, because
 * Loader reads EngineRuntime.Current and registers its assets in the store as it is built. Where a
 * download has to be in flight, the server is held, the loads are started, and the answers are
 * released before the host's frames are run to finish the tasks. Outcomes are judged by object
 * identity, server hit counts and captured log lines.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Drawing;
using Engine.Hosts;
using Engine.Mathematics;
using Engine.UI;
using Orvane.AssetLibrary;
using Orvane.Tests.Utilities.LogService;
using Orvane.UIModule.Utilities.LoadImage;
using Orvane.Utilities.ObjectPool;
using Service = Orvane.Utilities.LogService.LogService;

namespace Orvane.Tests.UIModule.Utilities.LoadImage;

public sealed class LoadImageHelperTests
{
    /// <summary>
    /// Bundles the helper with its own asset and pool managers, so a test can count indicators in
    /// the same pools the helper spawns from.
    /// </summary>
    private sealed class Loader
    {
        public Loader()
        {
            // The indicator has to carry an Image, since the helper passes that component to the
            // caller's callback.
            AssetStore.Catalog.RegisterTemplate("LoadingIcon", () =>
            {
                var template = GameObject.CreateTemplate("LoadingIcon");
                template.AddComponent<Image>();
                return template;
            });
            // The fallback sprite is 2 pixels wide and the avatar 8, so a test can tell from the
            // texture which one it got.
            AssetStore.Catalog.Register("None_Texture", () => Sprite.Create(Texture.Solid(2, 2, new Color32(255, 0, 255))));
            AssetStore.Catalog.Register("Avatar", () => Sprite.Create(Texture.Solid(8, 8, new Color32(0, 0, 255))));
            // Assets is already set here because property initializers run before the constructor
            // body. The helper below gets these same Assets and Pools.
            Pools = new ObjectPoolManager(Assets);
            Helper = new LoadImageHelper(Assets, new Service(), Pools, Engine.Loop.EngineRuntime.Current.Web);
        }

        public GameAssets Assets { get; } = new(Engine.Loop.EngineRuntime.Current.Assets);

        public ObjectPoolManager Pools { get; }

        public LoadImageHelper Helper { get; }

        /// <summary>
        /// Spawned objects are counted by their template, so the template is loaded through the
        /// same GameAssets that the helper uses.
        /// </summary>
        public int IndicatorsShown => Pools.CountSpawned(Assets.ForceLoadAsset<GameObject>("LoadingIcon", isAutoUnload: false));
    }

    private static byte[] Png(int width, int height) => Texture.Solid(width, height, new Color32(200, 40, 40), keepReadable: true).EncodeToPNG();

    /// <summary>A picture to fill: a UI image on a canvas, or a sprite renderer in the world.</summary>
    private static IImageTarget Target(string name, bool ui)
    {
        // A sprite renderer lives in the world and needs no canvas, while the UI image below is
        // parented to one.
        if (!ui) return new SpriteRendererImage(new GameObject(name).AddComponent<SpriteRenderer>());
        var canvas = new GameObject("Canvas", typeof(RectTransform)).AddComponent<Canvas>();
        var image = new GameObject(name, typeof(RectTransform)).AddComponent<Image>();
        image.transform.SetParent(canvas.transform, false);
        return new UiImage(image);
    }

    private static IImageTarget Image(string name) => Target(name, ui: false);

    [Fact]
    public void Requests_for_one_address_share_one_download_one_texture_and_one_sprite()
    {
        using var host = new HeadlessHost();
        using var server = new ImageServer();
        var loader = new Loader();
        var url = server.Publish("/face.png", Png(6, 3));
        // Holding before the first request keeps all three loads in flight together. Without it
        // the first could finish early and the others would only show that a finished picture is
        // reused.
        server.Hold();

        var first = loader.Helper.LoadTextureFromUrl(url);
        var second = loader.Helper.LoadTextureFromUrl(url);
        var sprite = loader.Helper.LoadSpriteFromUrl(url);
        server.Release();
        var texture = host.Finish(first);

        Assert.Same(texture, host.Finish(second));
        // Unequal sides, 6 by 3, would expose swapped width and height.
        Assert.Equal((6, 3), (texture!.width, texture.height));
        Assert.Equal(1, server.Hits("/face.png"));
        var made = host.Finish(sprite)!;
        // A request made after the sprite exists still gives the same object, so the sprite is
        // shared beyond the download itself.
        Assert.Same(made, host.Finish(loader.Helper.DownloadSpriteInternal(url)));
        Assert.Same(texture, made.texture);
        Assert.Equal(System.Numerics.Vector2.Zero, made.pivot);
    }

    [Fact]
    public void A_failed_address_is_logged_and_tried_afresh_at_the_next_request()
    {
        using var host = new HeadlessHost();
        using var server = new ImageServer();
        using var log = new LogCapture();
        var loader = new Loader();
        // The first request takes the single failure and gets 500, which brings the server's
        // counter to 0, and the second gets 200.
        var url = server.Publish("/late.png", Png(2, 2), failFirst: 1);

        Assert.Null(host.Finish(loader.Helper.LoadTextureFromUrl(url)));
        var texture = host.Finish(loader.Helper.LoadTextureFromUrl(url));

        Assert.NotNull(texture);
        // Two hits show that the failed result was not kept as the answer for this address.
        Assert.Equal(2, server.Hits("/late.png"));
        // The whole log is compared, so both lines belong to the failed attempt and the successful
        // one must log no error.
        Assert.Equal(
            [(LogType.Error, "HTTP 500 Internal Server Error"), (LogType.Error, $"LoadTextureFromUrl {url} - Null texture")],
            log.Lines);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_image_waiting_on_a_download_shows_the_indicator_and_then_gets_the_picture_fading_back_in(bool ui)
    {
        using var host = new HeadlessHost();
        using var server = new ImageServer();
        var loader = new Loader();
        var url = server.Publish("/hero.png", Png(4, 4));
        var first = Target("first", ui);
        var second = Target("second", ui);
        // Starts as false so that the switch to true during loading and the return to false
        // afterwards are both visible.
        first.PreserveAspect = false;
        var handedOver = new List<Image>();
        server.Hold();

        var showFirst = loader.Helper.LoadSpriteFromUrl(first, url, handedOver.Add);
        var showSecond = loader.Helper.LoadSpriteFromUrl(second, url);
        // With the server held, these frames bring up the indicators while no picture can arrive.
        host.Step(2);
        // One indicator for each waiting image, although both wait on a single download.
        Assert.Equal(2, loader.IndicatorsShown);
        Assert.Equal((true, 0f), (first.PreserveAspect, first.Alpha));
        // The callback ran exactly once and received the indicator's Image, which sits as a child
        // of the picture it covers.
        Assert.Same(first.Transform, Assert.Single(handedOver).transform.parent);
        server.Release();
        host.Finish(showFirst);
        host.Finish(showSecond);
        // The load tasks end before the fade does, so time is run on until alpha is back at 1.
        host.StepSeconds(0.6f);

        Assert.Equal(1, server.Hits("/hero.png"));
        Assert.NotNull(first.Sprite);
        Assert.Same(first.Sprite, second.Sprite);
        Assert.Equal(0, loader.IndicatorsShown);
        Assert.Equal((false, 1f), (first.PreserveAspect, first.Alpha));
        Assert.Equal(1f, second.Alpha);
    }

    [Fact]
    public void A_cached_picture_is_set_at_once_without_the_indicator_and_the_latest_address_asked_wins()
    {
        using var host = new HeadlessHost();
        using var server = new ImageServer();
        var loader = new Loader();
        var quick = server.Publish("/quick.png", Png(2, 2));
        var slow = server.Publish("/slow.png", Png(3, 3));
        // Loading this address beforehand puts its sprite in the cache, which the later request
        // for the image relies on.
        var cached = host.Finish(loader.Helper.LoadSpriteFromUrl(quick));
        var image = Image("cell");

        server.Hold();
        var stale = loader.Helper.LoadSpriteFromUrl(image, slow);
        // The slow request gets as far as waiting, so the next call really replaces a load under
        // way.
        host.Step(2);
        var current = loader.Helper.LoadSpriteFromUrl(image, quick);
        // No frame has run since the call, so the cached sprite must have been set before the
        // method returned.
        Assert.True(current.IsCompletedSuccessfully);
        server.Release();
        // The older request ends last. If it still wrote its result, the image would show the 3 by
        // 3 picture instead of the cached one.
        host.Finish(stale);

        Assert.Same(cached, image.Sprite);
        Assert.Equal(1f, image.Alpha);
        Assert.Equal(0, loader.IndicatorsShown);
    }

    [Theory]
    [InlineData("ftp://127.0.0.1/face.png")]
    [InlineData("file:///etc/passwd")]
    [InlineData("/face.png")]
    public void Only_http_and_https_addresses_are_fetched(string url)
    {
        // No server is needed, since each address is turned down with a logged message and a null
        // result.
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        var loader = new Loader();

        Assert.Null(host.Finish(loader.Helper.LoadTextureFromUrl(url)));

        Assert.Contains(log.Lines, line => line.Text.Contains("is not an http or https address", StringComparison.Ordinal));
    }

    [Fact]
    public void An_answer_that_is_no_picture_or_a_picture_over_the_size_cap_gives_no_texture()
    {
        using var host = new HeadlessHost();
        using var server = new ImageServer();
        using var log = new LogCapture();
        var loader = new Loader();
        // One pixel over the 4096 limit on one side is enough to be refused, and a height of 1
        // keeps the test picture small.
        var huge = server.Publish("/huge.png", Png(4097, 1));
        var text = server.Publish("/note.png", "not a picture"u8.ToArray());

        Assert.Null(host.Finish(loader.Helper.LoadTextureFromUrl(huge)));
        Assert.Null(host.Finish(loader.Helper.LoadTextureFromUrl(text)));

        Assert.Contains(log.Lines, line => line.Text.Contains("4097×1; pictures up to 4096×4096 are accepted", StringComparison.Ordinal));
        Assert.Contains(log.Lines, line => line.Text.Contains($"The answer from '{text}' is not a picture.", StringComparison.Ordinal));
    }

    [Fact]
    public void A_local_sprite_comes_by_key_and_a_key_that_names_no_sprite_gives_the_fallback()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        var loader = new Loader();

        var avatar = host.Finish(loader.Helper.LoadLocalSprite("Avatar"));
        // An unknown key yields a usable sprite, not null and not an exception.
        var missing = host.Finish(loader.Helper.LoadLocalSprite("NoSuchSprite"));

        Assert.Equal(8, avatar.texture.width);
        // Identity with the registered fallback is checked, so a lookalike sprite would not pass.
        Assert.Same(loader.Assets.ForceLoadAsset<Sprite>("None_Texture"), missing);
    }
}
