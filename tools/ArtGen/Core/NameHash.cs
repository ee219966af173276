namespace Quillo.ArtGen.Core;

/// <summary>
/// Stable variation drawn from a record name (FNV-1a), so every run draws the same picture
/// and two records never need a hand-made look to differ.
/// </summary>
public readonly struct NameHash
{
    private readonly uint seed;

    public NameHash(string name)
    {
        uint h = 2166136261;
        foreach (char ch in name) { h ^= ch; h *= 16777619; }
        seed = h;
    }

    private uint Mixed(int salt)
    {
        uint x = seed ^ (uint)(salt * 0x9E3779B9);
        x ^= x >> 16; x *= 0x7FEB352D; x ^= x >> 15; x *= 0x846CA68B; x ^= x >> 16;
        return x;
    }

    /// <summary>A value in [0, 1) for the given salt.</summary>
    public float Unit(int salt) => Mixed(salt) / 4294967296f;

    public float Range(int salt, float min, float max) => min + (max - min) * Unit(salt);

    public int Pick(int salt, int count) => (int)(Mixed(salt) % (uint)count);

    public T Pick<T>(int salt, IReadOnlyList<T> items) => items[Pick(salt, items.Count)];
}
