namespace Engine.Mathematics;

/// <summary>The engine's shared random-number generator.</summary>
public static class Random
{
    private static System.Random _generator = new();

    /// <summary>Reseeds the shared generator (tests, replays).</summary>
    public static void InitState(int seed) => _generator = new System.Random(seed);

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : _generator.Next(min, max);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => min + (float)_generator.NextDouble() * (max - min);

    /// <summary>A float in [0, 1].</summary>
    public static float Value => (float)_generator.NextDouble();
}
