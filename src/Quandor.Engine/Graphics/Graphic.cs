namespace Quandor.Engine;

/// <summary>Something drawn in its object's rectangle.</summary>
public abstract class Graphic : Behaviour
{
    public Colour Colour { get; set; } = Colour.White;

    public float Opacity
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>When false, the pointer passes through this object, though not through its children.</summary>
    public bool Raycast { get; set; } = true;

    /// <summary>What it may paint, so that it can be skipped off screen; null when that is not known.</summary>
    internal virtual Rect? Reach => Object.Rect;

    internal abstract void Draw(Brush brush);

    /// <summary>Adds everything that its pixels depend on besides where its object is on the screen.</summary>
    internal virtual void Describe(ref Fingerprint look)
    {
        look.Add(Colour);
        look.Add(Object.Rect);
    }
}
