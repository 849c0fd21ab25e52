/*
 * Checks how a user-written asset operation is started, finished and failed through the store.
 * Each test steps a headless host by hand, so frame numbers are exact. NextFrameEcho records the
 * frame in which Execute ran, then completes one frame later with its text or an error.
 */
using Engine.Assets;
using Engine.Hosts;
using Engine.Loop;
using Engine.Tasks;

namespace Engine.Tests.Assets;

public sealed class CustomOperationTests
{
    [Fact]
    public void A_custom_operation_starts_once_its_dependency_has_ended_and_completes_when_it_says_so()
    {
        using var host = new HeadlessHost();
        new CountingProvider("table").Register();
        var dependency = AssetStore.LoadAssetAsync<Token>("table");
        var operation = new NextFrameEcho("echo");

        var handle = AssetStore.StartOperation(operation, dependency);
        // The dependency is still loading, so Execute has not run and the initial -1 remains.
        Assert.Equal(-1, operation.StartedAt);
        host.Step(1);
        // Frame 1 ends the dependency and starts the operation, which still waits for frame 2 to
        // complete.
        Assert.Equal((1, false), (operation.StartedAt, handle.IsDone));
        host.Step(1);

        Assert.Equal((AssetStatus.Succeeded, "echo"), (handle.Status, handle.Result));
        // An operation object can be started once; a second start throws.
        Assert.Throws<InvalidOperationException>(() => AssetStore.StartOperation(operation));
    }

    [Fact]
    public async Task A_custom_operation_that_fails_carries_its_message_to_the_awaiter()
    {
        using var host = new HeadlessHost();
        var handle = AssetStore.StartOperation(new NextFrameEcho(null));
        // Awaiting begins while the handle is pending, so the failure has to reach a waiting
        // continuation.
        var awaited = Awaited(handle);

        host.Step(2);

        Assert.Equal(AssetStatus.Failed, handle.Status);
        var error = await Assert.ThrowsAsync<InvalidOperationException>(() => awaited);
        Assert.Equal("nothing to echo", error.Message);
    }

    private static async Task<string> Awaited(AssetHandle<string> handle) => await handle;

    /// <summary>Completes on the frame after it starts with its text, or fails when it has none.</summary>
    private sealed class NextFrameEcho(string? text) : AssetOperation<string>
    {
        public int StartedAt { get; private set; } = -1;

        protected override void Execute()
        {
            StartedAt = Time.frameCount;
            // Execute returns void, so the rest runs as a task that nobody awaits.
            Finish().Forget();
        }

        private async Task Finish()
        {
            await GameTask.NextFrame();
            Complete(text ?? "", text is not null, "nothing to echo");
        }
    }
}
