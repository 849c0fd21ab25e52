/*
 * Measures one tick of two tween runners, one holding only float tweens and one a mix of vectors,
 * rotations and sequences. Setup gives all top-level tweens endless loops, so the load never runs
 * out however many ticks are measured. The tweens read and write array elements through closures.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Tweening;

namespace Benchmarks;

/// <summary>One frame of the tween runner with 1,000 tweens in steady play.</summary>
[MemoryDiagnoser]
public class TweenBenchmarks
{
    private const float Frame = 1f / 60f;
    private const int TweenCount = 1000;

    private readonly float[] _numbers = new float[TweenCount];
    private readonly Vector3[] _points = new Vector3[TweenCount];
    private TweenRunner _floats = null!;
    private TweenRunner _mixed = null!;

    [GlobalSetup]
    public void Setup()
    {
        _floats = new TweenRunner();
        for (int i = 0; i < TweenCount; i++)
        {
            // A for loop has one variable for all rounds, so without this copy each closure would
            // see its final value, 1,000, and index past the array.
            int index = i;
            // Durations run from 0.5 to 1.1 seconds in seven steps, so the loop ends are spread
            // over different frames.
            _floats.To(() => _numbers[index], v => _numbers[index] = v, 1f, 0.5f + index % 7 * 0.1f).SetLoops(-1, LoopType.Yoyo);
        }

        _mixed = new TweenRunner();
        // Each of the 250 rounds adds a move, a rotation and a sequence of two tweens, four in
        // all.
        for (int i = 0; i < TweenCount / 4; i++)
        {
            int index = i;
            _mixed.To(() => _points[index], v => _points[index] = v, Vector3.One, 0.8f).SetLoops(-1, LoopType.Yoyo);
            _mixed.Rotate(() => _points[index], v => _points[index] = v, new Vector3(0f, 0f, 360f), 1.2f, RotateMode.FullTurn).SetLoops(-1);
            _mixed.CreateSequence()
                .Append(_mixed.ToAxis(() => _points[index], v => _points[index] = v, Axis.X, 2f, 0.3f))
                .Append(_mixed.Punch(() => _points[index], v => _points[index] = v, Vector3.UnitY, 0.4f))
                .SetLoops(-1)
                .SetUpdate(unscaled: true);
        }

        // Plays one second before measuring, which leaves the start of the tweens out of the
        // results.
        for (int frame = 0; frame < 60; frame++)
        {
            _floats.Tick(Frame, Frame);
            _mixed.Tick(Frame, Frame);
        }
    }

    /// <summary>1,000 looping float tweens.</summary>
    [Benchmark(Baseline = true)]
    public void ThousandFloatTweens() => _floats.Tick(Frame, Frame);

    /// <summary>1,000 tweens: 250 vectors, 250 rotations and 250 two-tween sequences.</summary>
    [Benchmark]
    public void ThousandMixedTweens() => _mixed.Tick(Frame, Frame);
}
