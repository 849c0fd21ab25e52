/*
 * Checks that EngineServicesInstaller binds the services of the engine that is currently running.
 * The tests start a headless host first and only then call Installed, because the installer takes
 * its instances from that engine and fails without one. One test compares instances, one draws
 * through the resolved pass list, and one leaves the host out on purpose.
 */
using Engine.Assets;
using Engine.Audio;
using Engine.Device;
using Engine.Drawing;
using Engine.Hosts;
using Engine.Injection;
using Engine.Input;
using Engine.Loop;
using Engine.Storage;
using Engine.Tasks;
using Engine.Web;

namespace Engine.Tests.Injection;

public sealed class EngineServicesInstallerTests
{
    private static DiContainer Installed()
    {
        var container = new DiContainer();
        container.Install<EngineServicesInstaller>();
        return container;
    }

    [Fact]
    public void Every_service_is_the_running_engines_own_instance_and_stays_one()
    {
        // A fresh folder for each run keeps the host's persistent data apart from that of other
        // runs.
        var folder = Directory.CreateTempSubdirectory("engine-services-").FullName;
        try
        {
            // The host is disposed at the end of the try block, before the finally clause deletes
            // the folder it was using.
            using var host = new HeadlessHost(new HeadlessOptions { PersistentDataPath = folder });
            var engine = host.Runtime;
            var container = Installed();

            var expected = new (Type Contract, object Instance)[]
            {
                (typeof(AudioSystem), engine.Audio), (typeof(AssetSystem), engine.Assets), (typeof(WebRequests), engine.Web),
                (typeof(IHaptics), engine.Haptics), (typeof(InternetReachability), engine.Internet), (typeof(Screen), engine.Screen),
                (typeof(DisplayInfo), engine.Display), (typeof(MainThreadContext), engine.MainThread), (typeof(PreferenceStore), engine.Preferences),
                (typeof(Resources), engine.Resources), (typeof(InputState), engine.Input), (typeof(OrientationSensor), engine.Orientation),
            };
            // Assert.Same compares references, so an equal but separate copy of a service would
            // fail.
            foreach (var (contract, instance) in expected) Assert.Same(instance, container.Resolve(contract));
            // Compared only with itself: two requests must give one list, or passes added through
            // one consumer would be missing for another.
            Assert.Same(container.Resolve<DrawPasses>(), container.Resolve<DrawPasses>());
            Assert.False(container.Resolve<GraphicsDeviceStatus>().IsAvailable);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_draw_pass_added_through_the_bound_list_is_drawn_each_frame_until_removed()
    {
        using var host = new HeadlessHost();
        // The container is not kept, only the list from it. The pass is drawn all the same, so the
        // list is the one the engine's frame loop reads.
        var passes = Installed().Resolve<DrawPasses>();
        var pass = new CountingPass();

        passes.Add(pass);
        host.Step(3);
        passes.Remove(pass);
        host.Step(2);

        // Three frames ran with the pass in the list and two after its removal, so a count of 5
        // would mean that Remove had no effect.
        Assert.Equal(3, pass.Draws);
    }

    [Fact]
    public void Without_a_running_engine_the_installer_says_so()
    {
        // No host is created in this test, so the installer has no engine to take services from.
        var error = Assert.Throws<InvalidOperationException>(() => Installed());

        Assert.Contains("No engine is running", error.Message);
    }

    private sealed class CountingPass : IDrawPass
    {
        public int Draws { get; private set; }

        public int Order => DrawOrder.Overlay;

        public void Draw(DrawContext context) => Draws++;
    }
}
