using System.Security.Cryptography;

namespace Quoxvale.Engine;

/// <summary>The root of all randomness. Unseeded it draws on the system's secure source; seeded, a run repeats.</summary>
public static class Chance
{
    static readonly Lock Gate = new();
    static Random source = new();
    static bool seeded;

    public static void Seed(int seed)
    {
        lock (Gate)
            (source, seeded) = (new Random(seed), true);
    }

    /// <summary>A whole number in [min, max); min when the range is empty.</summary>
    public static int Range(int min, int max)
    {
        lock (Gate)
            return max <= min ? min : source.Next(min, max);
    }

    public static float Range(float min, float max)
    {
        lock (Gate)
            return min + (max - min) * source.NextSingle();
    }

    /// <summary>A generator of its own, for code that draws often.</summary>
    public static Random NewSource() => new(Range(0, int.MaxValue));

    /// <summary>A 16-bit seed: the low bits of the wall clock, or in a seeded run the next draw.</summary>
    public static int ShortSeed() => seeded ? Range(0, ushort.MaxValue + 1) : (ushort)Clock.UtcNow.Ticks;

    public static void Fill(Span<byte> bytes)
    {
        lock (Gate)
        {
            if (seeded)
                source.NextBytes(bytes);
            else
                RandomNumberGenerator.Fill(bytes);
        }
    }

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Fill(bytes);
        return new Guid(bytes);
    }
}
