/*
 * Runs coroutines on a HeadlessHost, whose frames pass only when the test steps them, so the exact
 * frame of each resume can be asserted. The first test follows waits and nesting, the second ties
 * a routine's life to its object being active.
 */
using System.Collections;
using Engine.Core;
using Engine.Hosts;
using Engine.Loop;
using Engine.Tasks;

namespace Engine.Tests.Tasks;

public sealed class CoroutineTests
{

    [Fact]
    public void Routines_step_per_frame_and_wait_on_instructions_and_nested_routines()
    {
        using var host = new HeadlessHost();
        var owner = new GameObject("o").AddComponent<Probe>();
        var marks = new List<string>();
        owner.StartCoroutine(Routine());
        // StartCoroutine runs the body up to its first yield before it returns, so this mark
        // exists at frame 0 without any step.
        Assert.Equal(["started@0"], marks);
        host.Step(1);
        host.StepSeconds(1);

        // The nested routine starts in the frame that yields it. It ends without waiting, so the
        // half second counts from frame 1: 30 frames at 60 per second gives frame 31.
        Assert.Equal(["started@0", "next@1", "nested@1", "after seconds@31"], marks);

        IEnumerator Routine()
        {
            marks.Add($"started@{Time.frameCount}");
            yield return null;
            marks.Add($"next@{Time.frameCount}");
            yield return Nested();
            yield return new WaitForSeconds(0.5f);
            marks.Add($"after seconds@{Time.frameCount}");
        }

        IEnumerator Nested()
        {
            marks.Add($"nested@{Time.frameCount}");
            yield break;
        }
    }

    [Fact]
    public void Deactivating_the_object_stops_its_routines_and_an_inactive_object_cannot_start_one()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        var owner = new GameObject("o").AddComponent<Probe>();
        var steps = 0;
        var routine = owner.StartCoroutine(Forever());
        host.Step(2);
        owner.gameObject.SetActive(false);
        host.Step(2);

        // One step inside StartCoroutine and one in each of the two frames before deactivation;
        // the two frames after it add none.
        Assert.Equal(3, steps);
        Assert.True(routine!.isDone);
        Assert.Null(owner.StartCoroutine(Forever()));
        Assert.Contains(log.Lines, l => l.Contains("Coroutine couldn't be started on 'o'"));

        IEnumerator Forever()
        {
            while (true)
            {
                steps++;
                yield return null;
            }
        }
    }
}
