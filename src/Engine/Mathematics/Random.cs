namespace Engine.Mathematics;

/// <summary>
/// The engine's random-number generator. A seed holds for the flow that sets it (a game loop or a test, with the work
/// it starts); without one, each thread draws from its own unseeded generator.
/// </summary>
public static class Random
{
    private static readonly AsyncLocal<System.Random?> s_seeded = new();
    private static readonly ThreadLocal<System.Random> s_unseeded = new(static () => new System.Random());

    private static System.Random Generator => s_seeded.Value ?? s_unseeded.Value!;

    /// <summary>Reseeds this flow's generator (tests, replays).</summary>
    public static void InitState(int seed) => s_seeded.Value = new System.Random(seed);

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Generator.Next(min, max);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => min + (float)Generator.NextDouble() * (max - min);

    /// <summary>A float in [0, 1].</summary>
    public static float Value => (float)Generator.NextDouble();
}
