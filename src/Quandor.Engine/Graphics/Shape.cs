/*
 * Draws up to three layers from the object's rectangle, back to front: lip, face, outline. All
 * share one corner radius, so their curves agree. Describe must cover each property that Draw
 * reads.
 */
namespace Quandor.Engine;

/// <summary>A rounded box or an oval: the stuff of buttons, panels and bubbles.</summary>
public sealed class Shape : Graphic
{
    public float Corner { get; set; }
    public bool Oval { get; set; }

    /// <summary>The height of a darker edge below it, which makes it look raised.</summary>
    public float Lip { get; set; }

    public Colour? LipColour { get; set; }
    public float Outline { get; set; }
    public Colour OutlineColour { get; set; } = Colour.White;

    internal override Rect? Reach => Rect.Around(Object.Rect.Centre, Object.Size + new Vector2(2 * (Lip + Outline)));

    internal override void Describe(ref Fingerprint look)
    {
        base.Describe(ref look);
        look.Add(Corner);
        look.Add(Oval);
        look.Add(Lip);
        look.Add(LipColour ?? Colour.Clear);
        // Tells a lip colour of Clear from none at all, which the line above records alike.
        look.Add(LipColour.HasValue);
        look.Add(Outline);
        look.Add(OutlineColour);
    }

    internal override void Draw(Brush brush)
    {
        var rect = Object.Rect;
        // A corner stops at half the shorter side: 40 on a 100 by 50 box becomes 25.
        var corner = Oval ? rect.Size / 2 : new Vector2(Math.Min(Corner, Math.Min(rect.Size.X, rect.Size.Y) / 2));
        if (Lip > 0)
        {
            var lip = LipColour is { } given ? given.WithAlpha(given.A * Opacity) : Colour.Shade(0.76f);
            // Only the bottom moves, as y runs upwards; the face then covers all but the lip.
            brush.Canvas.DrawRoundRect(Brush.ToSkia(rect with { Min = rect.Min - new Vector2(0, Lip) }), corner.X,
                corner.Y, brush.Fill(lip));
        }

        brush.Canvas.DrawRoundRect(Brush.ToSkia(rect), corner.X, corner.Y, brush.Fill(Colour));
        if (Outline > 0)
            brush.Canvas.DrawRoundRect(Brush.ToSkia(rect), corner.X, corner.Y, brush.Stroke(OutlineColour, Outline));
    }
}
