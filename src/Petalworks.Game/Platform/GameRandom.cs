namespace Petalworks.Platform;

/// <summary>The game's single, seedable source of uniform random numbers.</summary>
public static class GameRandom
{
    private static Random source = new(Environment.TickCount);

    /// <summary>Restarts the sequence from a seed, so a run can be repeated exactly.</summary>
    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>A float in [0, 1).</summary>
    public static float Value => (float)source.NextDouble();

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => min + ((max - min) * (float)source.NextDouble());

    /// <summary>An integer in [min, max).</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    /// <summary>A double in [0, 1).</summary>
    public static double NextDouble() => source.NextDouble();
}
