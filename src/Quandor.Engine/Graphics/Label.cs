namespace Quandor.Engine;

/// <summary>Text that wraps and shrinks to fit its object's rectangle. A side of 0 is no limit.</summary>
public sealed class Label : Graphic
{
    private (string Text, TextStyle Style, Vector2 Box, TextLayout Layout)? laidOut;
    private string literal = "";

    public Label() => Colour = Colour.Parse("ink");

    /// <summary>The English text, shown in the current language and following it when it changes.</summary>
    public string? Says { get; set; }

    /// <summary>What is shown. Setting it shows exactly that, untranslated.</summary>
    public string Text
    {
        get => Says is null ? literal : World.Localization.Translate(Says);
        set => (literal, Says) = (value, null);
    }

    public float FontSize { get; set; } = 48;

    /// <summary>How far it may shrink to fit, as a share of <see cref="FontSize"/>.</summary>
    public float Shrink { get; set; } = 0.5f;

    public bool Bold { get; set; } = true;
    public TextAlign Align { get; set; }
    public float Outline { get; set; }
    public Colour OutlineColour { get; set; } = Colour.Parse("ink");

    /// <summary>How many code units are shown, from the beginning of the sentence, while it is being typed.</summary>
    public int Revealed { get; set; } = int.MaxValue;

    public TextLayout Layout
    {
        get
        {
            var (text, size) = (Text, Object.Size);
            var style = new TextStyle(FontSize, Bold, Align, FontSize * Shrink, Language: World.Localization.Language);
            var box =
                new Vector2(size.X > 0 ? size.X : float.PositiveInfinity, size.Y > 0 ? size.Y : float.PositiveInfinity);
            if (laidOut is not { } last || (last.Text, last.Style, last.Box) != (text, style, box))
            {
                laidOut?.Layout.Dispose();
                laidOut = (text, style, box, TextLayout.Create(World.Assets.Fonts, text, style, box));
            }

            return laidOut.Value.Layout;
        }
    }

    protected internal override void OnDestroy() => laidOut?.Layout.Dispose();

    internal override Rect? Reach => Rect.Around(Object.Rect.Centre, Object.Size + Screen.Size * new Vector2(1, 0.25f));

    internal override void Describe(ref Fingerprint look)
    {
        base.Describe(ref look);
        look.Add(Text);
        look.Add(World.Localization.Language);
        look.Add(FontSize);
        look.Add(Shrink);
        look.Add(Bold);
        look.Add((int)Align);
        look.Add(Outline);
        look.Add(OutlineColour);
        look.Add(Revealed);
        look.Add(Object.Pivot);
    }

    internal override void Draw(Brush brush)
    {
        var (layout, rect) = (Layout, Object.Rect);
        var across = Align == TextAlign.Centre ? 0.5f : (Align == TextAlign.End) != layout.IsRightToLeft ? 1 : 0;
        var down = rect.Size.Y > 0 ? 0.5f : 1 - Object.Pivot.Y;
        brush.Canvas.Translate(rect.Min.X + (rect.Size.X - layout.Size.X) * across,
            rect.Max.Y - (rect.Size.Y - layout.Size.Y) * down);
        brush.Canvas.Scale(1, -1);
        layout.Draw(brush.Canvas, Colour.WithAlpha(1), Opacity * brush.Entry.Alpha, Revealed, OutlineColour, Outline);
    }
}
