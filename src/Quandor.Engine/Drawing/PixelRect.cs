namespace Quandor.Engine;

/// <summary>A rectangle of whole pixels, counted from the top left.</summary>
public readonly record struct PixelRect(int Left, int Top, int Right, int Bottom)
{
    public int Width => Right - Left;
    public int Height => Bottom - Top;
    public long Area => (long)Width * Height;
    public bool IsEmpty => Right <= Left || Bottom <= Top;

    public PixelRect Union(PixelRect other) => new(Math.Min(Left, other.Left), Math.Min(Top, other.Top),
        Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));

    public PixelRect Intersect(PixelRect other) => new(Math.Max(Left, other.Left), Math.Max(Top, other.Top),
        Math.Min(Right, other.Right), Math.Min(Bottom, other.Bottom));

    /// <summary>Whether the two are no further apart than that on either axis.</summary>
    public bool Near(PixelRect other, int gap) => Left <= other.Right + gap && other.Left <= Right + gap
        && Top <= other.Bottom + gap && other.Top <= Bottom + gap;
}
