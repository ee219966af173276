namespace Quillo.Platform;

/// <summary>One connected part of a mask: its label, pixel counts and extents in mask pixels.</summary>
internal sealed class MaskRegion
{
    public int Id;
    public int Cell;

    /// <summary>Solid pixels.</summary>
    public int Count;

    // Extents of the solid pixels, and of every pixel the region keeps (solid and soft edge).
    public int SolidMinX = int.MaxValue, SolidMinY = int.MaxValue, SolidMaxX = int.MinValue, SolidMaxY = int.MinValue;
    public int MinX = int.MaxValue, MinY = int.MaxValue, MaxX = int.MinValue, MaxY = int.MinValue;

    public void AddSolidSpan(int x0, int x1, int y)
    {
        Count += x1 - x0 + 1;
        if (x0 < SolidMinX) SolidMinX = x0;
        if (x1 > SolidMaxX) SolidMaxX = x1;
        if (y < SolidMinY) SolidMinY = y;
        if (y > SolidMaxY) SolidMaxY = y;
        Include(x0, y);
        Include(x1, y);
    }

    public void Include(int x, int y)
    {
        if (x < MinX) MinX = x;
        if (x > MaxX) MaxX = x;
        if (y < MinY) MinY = y;
        if (y > MaxY) MaxY = y;
    }

    public void Absorb(MaskRegion other)
    {
        Count += other.Count;
        SolidMinX = Math.Min(SolidMinX, other.SolidMinX);
        SolidMinY = Math.Min(SolidMinY, other.SolidMinY);
        SolidMaxX = Math.Max(SolidMaxX, other.SolidMaxX);
        SolidMaxY = Math.Max(SolidMaxY, other.SolidMaxY);
        Include(other.MinX, other.MinY);
        Include(other.MaxX, other.MaxY);
    }
}
