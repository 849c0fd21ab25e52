/*
 * Checks the helpers in FeatureExtension through their public calls: camera sizing, weighted
 * picks, colour parsing and the reuse of item presenters. The camera and presenter tests need a
 * running HeadlessHost, because they create game objects; the other two call the helpers directly.
 * Row and RowView are a minimal presenter and view, and Row records the last bound text so that a
 * test can tell when binding happened. The presenter test also builds its own container, with the
 * engine services, the signal bus and the asset service.
 */
using Engine.Drawing;
using Engine.Hosts;
using Engine.Injection;
using Engine.Mathematics;
using FeatureTemplate.Scripts.MonoUltils;
using FeatureTemplate.Scripts.MVP;
using Orvane.AssetLibrary;
using Orvane.Plugins.Signals;

namespace FeatureTemplate.Tests.MonoUltils;

public sealed class FeatureExtensionTests
{
    public sealed class RowView : FeatureBaseItemViewTemplate;

    public sealed class Row(ISignalBus signalBus, IGameAssets gameAssets) : FeatureBaseItemPresenterTemplate<RowView, string>(signalBus, gameAssets)
    {
        public string? Shown { get; private set; }

        public override void BindData(string param)
        {
            // The base binding runs first, so Shown changes only once it has returned; until the
            // first binding Shown is null.
            base.BindData(param);
            Shown = param;
        }
    }

    [Fact]
    public void A_map_fits_the_camera_by_its_height_or_its_width_whichever_the_screen_needs()
    {
        using var host = new HeadlessHost();
        var camera = new Engine.Core.GameObject("Camera").AddComponent<Camera>();

        camera.AutoSizeCameraOrthographicSize(10f, 20f, 2f);
        var tall = camera.orthographicSize;
        camera.AutoSizeCameraOrthographicSize(40f, 20f, 2f);

        // Height 20 plus padding 2 gives a half-height of 11. The padded width 12 needs only 12 /
        // 2 / 0.5625, about 10.67, so the height decides. At width 40 the need is 42 / 2 / 0.5625,
        // about 37.33, and the width decides.
        Assert.Equal(11f, tall, 4);
        Assert.Equal(42f / 2f / (1080f / 1920f), camera.orthographicSize, 3);
    }

    [Fact]
    public void Weighted_picks_follow_the_weights_and_bad_lists_are_refused()
    {
        Engine.Mathematics.Random.InitState(7);

        // Just one entry has a weight above zero, so 200 draws must all give it; a single
        // zero-weight pick would add a second distinct value.
        var picks = Enumerable.Range(0, 200).Select(_ => FeatureExtension.RandomGachaWithWeight(["a", "b", "c"], [0f, 0f, 5f])).Distinct();
        var fromMap = Enumerable.Range(0, 200).Select(_ => FeatureExtension.RandomGachaWithWeight(new Dictionary<string, int> { ["x"] = 0, ["y"] = 3 })).Distinct();

        Assert.Equal(["c"], picks);
        Assert.Equal(["y"], fromMap);
        // The refused pairs are both lists empty, either one null, and lengths that differ.
        foreach (var (elements, weights) in new (string[]?, float[]?)[] { ([], []), (null, [1f]), (["a"], null), (["a", "b"], [1f]) })
            Assert.Equal("Invalid input", Assert.Throws<ArgumentException>(() => FeatureExtension.RandomGachaWithWeight(elements, weights)).Message);
    }

    [Theory]
    [InlineData("#3366CC", 0x33, 0x66, 0xCC)]
    [InlineData("#3366cc", 0x33, 0x66, 0xCC)]
    [InlineData("teal", 0xFF, 0xFF, 0xFF)]
    [InlineData(null, 0xFF, 0xFF, 0xFF)]
    public void Html_colour_text_gives_its_opaque_colour_and_anything_else_white(string? text, int r, int g, int b)
    {
        // An extension method can be called on null, so the null row reaches the helper and must
        // come back white.
        var colour = text.TryGetColorFromString();

        Assert.Equal(new Color(r / 255f, g / 255f, b / 255f, 1f), colour);
    }

    [Fact]
    public void Item_presenters_are_reused_when_free_and_made_anew_when_all_are_taken()
    {
        using var host = new HeadlessHost();
        using var container = new DiContainer();
        container.Install<EngineServicesInstaller>();
        container.Install(new SignalBusInstaller());
        container.Bind<IGameAssets>().To<GameAssets>().AsSingle();
        var cache = new List<Row>();
        var order = new List<string>();
        RowView View(string name) => new Engine.Core.GameObject(name).AddComponent<RowView>();

        // The first callback sees Shown still null and logs "before " with nothing after it, which
        // shows it runs ahead of BindData; the second one runs after it and logs "after one".
        var first = container.GetOrCreateMvpItem<Row, RowView, string>("one", View("A"), cache, p => order.Add("before " + p.Shown), p => order.Add("after " + p.Shown));
        var second = container.GetOrCreateMvpItem<Row, RowView, string>("two", View("B"), cache);
        // Disposing the presenter frees it for the third request, while the second stays taken.
        // The fourth passes no cache, so it gets a new presenter that is not recorded.
        first.Dispose();
        var reused = container.GetOrCreateMvpItem<Row, RowView, string>("three", View("C"), cache);
        var uncached = container.GetOrCreateMvpItem<Row, RowView, string>("four", View("D"));

        Assert.Equal(["before ", "after one"], order);
        Assert.NotSame(first, second);
        Assert.Same(first, reused);
        Assert.Equal(("three", "C"), (reused.Shown, reused.View!.name));
        Assert.Equal([first, second], cache);
        Assert.DoesNotContain(uncached, cache);
    }
}
