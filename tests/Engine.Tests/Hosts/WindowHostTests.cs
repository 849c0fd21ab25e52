/*
 * Tests the window host against a real window: letterboxing, reuse at new sizes, thread ownership,
 * and work that runs while the window opens. Apart from one deliberate refusal, hosts are created
 * inside WindowThread.Run, since the window stays bound to the thread that opened it even after a
 * host is disposed. FillReferenceFrame draws known colours to be read back as pixels, and Counter
 * reports updates through a callback. The start-up tests pass a whileOpening callback and check
 * what it saw once the constructor has returned.
 */
using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Hosts;
using Engine.Injection;
using Engine.Loop;
using Engine.Mathematics;
using Engine.UI.Typography;
using Raylib_cs;

namespace Engine.Tests.Hosts;

[Collection(WindowCollection.Name)]
public sealed class WindowHostTests
{
    [WindowFact]
    public void A_drawn_frame_is_letterboxed_and_reads_back_from_the_window() => WindowThread.Run(() =>
    {
            using var host = new WindowHost(new WindowOptions { Width = 600, Height = 960, Title = "window test" });
            host.Runtime.AddDrawPass(new FillReferenceFrame());
            var updates = 0;
            new GameObject("counter").AddComponent<Counter>().OnUpdate = () => updates++;

            host.Step(2);
            var frame = host.CaptureFrame();

            Assert.Equal(2, updates);
            Assert.Equal((600, 960), (frame.Width, frame.Height));
            Assert.Equal((600, 960), (host.Runtime.Screen.Width, host.Runtime.Screen.Height));
            // The samples are the middle of the picture, a point 10 pixels from the top inside the
            // blue band, and one point in each black side bar. The 1920-unit height fits 960
            // pixels at scale 0.5, which leaves the picture narrower than the 600 pixel window.
            Assert.Equal(new Color32(255, 0, 0), frame[300, 480]);
            Assert.Equal(new Color32(0, 0, 255), frame[300, 10]);
            Assert.Equal(new Color32(0, 0, 0), frame[10, 480]);
            Assert.Equal(new Color32(0, 0, 0), frame[590, 480]);
    });

    [WindowFact]
    public void Hosts_one_after_another_each_get_the_window_at_their_own_size() => WindowThread.Run(() =>
    {
        // Reopening raylib's GL context in one process could crash the driver within a few dozen cycles.
        for (var i = 0; i < 40; i++)
        {
            // Widths run from 200 to 590, so each host must resize the window. The using
            // declaration disposes each host before the next turn creates another.
            var width = 200 + 10 * i;
            using var host = new WindowHost(new WindowOptions { Width = width, Height = 480, Title = "window cycle test" });
            host.Step();
            Assert.Equal((width, 480), (host.CaptureFrame().Width, host.Runtime.Screen.Height));
        }
    });

    [WindowFact]
    public void A_host_on_another_thread_than_the_window_is_refused_with_a_reason()
    {
        // Opening a host here first ties the window to the window thread. The second constructor
        // then runs on the test's own thread and must be refused.
        WindowThread.Run(() => new WindowHost(new WindowOptions { Width = 200, Height = 400 }).Dispose());

        var refused = Assert.Throws<InvalidOperationException>(() => new WindowHost(new WindowOptions { Width = 200, Height = 400 }));

        Assert.Contains("must run on the thread that opened it", refused.Message);
    }

    [WindowFact]
    public void Start_up_work_runs_on_a_worker_standing_in_for_the_main_thread_and_its_textures_upload_once_the_window_is_open() =>
        WindowThread.Run(() =>
        {
            var windowThread = Environment.CurrentManagedThreadId;
            // These starting values are the opposite of what is asserted, so the test fails if the
            // callback never runs.
            var workThread = windowThread;
            var servedAsMainThread = false;
            var resumesOnEngineQueue = false;
            var drawsPictures = false;
            Texture? texture = null;
            var uploadedWhileOpening = true;

            using var host = new WindowHost(new WindowOptions { Width = 200, Height = 400 }, whileOpening: () =>
            {
                workThread = Environment.CurrentManagedThreadId;
                // Read on the worker itself, because the answer depends on the thread that asks.
                servedAsMainThread = EngineRuntime.Current.MainThread.IsMainThread;
                resumesOnEngineQueue = SynchronizationContext.Current == EngineRuntime.Current.MainThread;
                var services = new DiContainer();
                services.Install<EngineServicesInstaller>();
                drawsPictures = services.Resolve<GraphicsDeviceStatus>().IsAvailable;
                texture = Texture.Solid(2, 2, new Color32(255, 0, 0));
                uploadedWhileOpening = texture.isUploaded;
            });

            Assert.NotEqual(windowThread, workThread);
            Assert.True(servedAsMainThread);
            Assert.True(resumesOnEngineQueue);
            Assert.True(drawsPictures);
            // A texture made by the worker has to wait for the open window; its upload is done by
            // the time the constructor returns.
            Assert.False(uploadedWhileOpening);
            Assert.True(texture!.isUploaded);
            // The role of main thread has passed back from the worker to the window thread.
            Assert.True(host.Runtime.MainThread.IsMainThread);
        });

    [WindowFact]
    public void The_first_screens_text_sizes_are_rasterised_at_the_window_scale_while_the_start_up_work_runs_and_taken_once() =>
        WindowThread.Run(() =>
        {
            var face = FontFace.Default;
            var sizes = new WindowOptions { Width = 540, Height = 960, FirstTextSizes = [80f, 56f] }; // drawn at half size
            var readied = false;

            // The wait runs inside the start-up work, so it can only succeed if the sizes 80 and
            // 56, halved to 40 and 28, are rasterised alongside it. SpinUntil returns false after
            // 10 seconds instead of throwing, hence the check of readied.
            using (new WindowHost(sizes, whileOpening: () => readied = SpinWait.SpinUntil(
                       () => GlyphAtlasCache.IsLoadedAhead(face, 40) && GlyphAtlasCache.IsLoadedAhead(face, 28), TimeSpan.FromSeconds(10))))
            {
                Assert.True(readied);
                var cache = new GlyphAtlasCache(face);
                // Getting a size takes it out of the set loaded ahead: 40 is gone afterwards while
                // 28 is still there.
                Assert.Equal(40, cache.Get(40f).EmPixels);
                Assert.False(GlyphAtlasCache.IsLoadedAhead(face, 40));
                Assert.True(GlyphAtlasCache.IsLoadedAhead(face, 28));
                // Takes the last atlas too, since the loaded-ahead state is static and would
                // otherwise outlast this host.
                cache.Get(28f);
            }

            using (new WindowHost(sizes with { FirstTextSizes = [90f] }))
                Assert.False(GlyphAtlasCache.IsLoadedAhead(face, 45)); // no start-up work ran, so the frames rasterise it
        });

    [WindowFact]
    public void A_failed_start_up_work_is_rethrown_as_thrown_with_the_engine_ended_and_the_window_free_for_the_next_host() =>
        WindowThread.Run(() =>
        {
            var options = new WindowOptions { Width = 200, Height = 400 };
            var failure = new InvalidDataException("the start-up failed");

            var thrown = Assert.Throws<InvalidDataException>(() => new WindowHost(options, whileOpening: () => throw failure));

            // The very same exception object must come out, with no wrapper around it.
            Assert.Same(failure, thrown);
            Assert.False(EngineRuntime.IsRunning);
            // Creating and stepping another host on this thread shows that the failed one released
            // the window.
            using var next = new WindowHost(options);
            next.Step();
        });

    /// <summary>Red over the reference frame, with a blue band along its top edge (reference y near 1920).</summary>
    private sealed class FillReferenceFrame : IDrawPass
    {
        public int Order => DrawOrder.World;

        public void Draw(DrawContext context)
        {
            var display = context.Display;
            // Reference y grows upwards, so (0, 1920) is the top left corner of the picture, while
            // the rectangles are drawn in window pixels with y growing downwards.
            var topLeft = display.ReferenceToWindow(new Vector2(0, 1920));
            var size = display.ReferenceSize * display.Scale;
            Raylib.DrawRectangleV(topLeft, size, new Raylib_cs.Color(255, 0, 0, 255));
            // Drawn second so that it covers the red; its height is 40 window pixels, not
            // reference units.
            Raylib.DrawRectangleV(topLeft, new Vector2(size.X, 40), new Raylib_cs.Color(0, 0, 255, 255));
        }
    }

    private sealed class Counter : Behaviour
    {
        /// <summary>
        /// Assigned after the component is added; while it is null, updates do nothing.
        /// </summary>
        public Action? OnUpdate;

        protected override void Update() => OnUpdate?.Invoke();
    }
}
