/*
 * Draws a person as two pictures, one with open eyes and one mid-blink, and swaps them on a timer.
 * OnBuilt draws once; OnLateFrame then calls Redraw each frame, which works only when the mood or
 * pose to show has changed. A drawing also sets the object's size and pivot, and the head and hand
 * points that Pin and SpeechBubble read.
 */
namespace Quandor.Game.Art;

/// <summary>
/// A person on the stage, standing on the object's origin. Anything not given comes from the named character.
/// </summary>
public sealed class Figure : Image
{
    private const float BlinkSeconds = 0.13f;

    /// <summary>Wings, capes and hat brims reach this far past the body's box.</summary>
    private static readonly Vector2 Overhang = new(170, 110);

    public string who = "otto";
    public Mood mood = Mood.Calm;
    public Pose pose = Pose.Stand;
    public Outfit? outfit;
    public Build? build;
    public HairStyle? hair;
    public Beard? beard;
    public Colour? skin, hairColour, top, legs;
    public List<Accessory> wear = [];
    public bool shadow = true;

    /// <summary>
    /// The mood and pose last drawn, null until the first drawing, so that the first Redraw cannot
    /// be skipped.
    /// </summary>
    private (Mood, Pose)? drawn;
    private Picture? open, shut;
    private float blinkAt;

    /// <summary>The middle of the face, in its own coordinates.</summary>
    public Vector2 Head { get; private set; }

    public float HeadRadius { get; private set; }
    public Vector2 Hand { get; private set; }

    /// <summary>The faces laid over it; the one shown last wins.</summary>
    internal List<Expression> Expressions { get; } = [];

    public void SetMood(Mood value) => mood = value;

    public void SetPose(Pose value) => pose = value;

    protected override void OnBuilt()
    {
        Redraw();
        blinkAt = Time.Now + Chance.Range(1f, 4f);
    }

    protected override void OnLateFrame()
    {
        Redraw();
        // A blink lasts from blinkAt until BlinkSeconds later; only then is the next one set, 2 to
        // 4.5 seconds ahead.
        if (Time.Now > blinkAt + BlinkSeconds) blinkAt = Time.Now + Chance.Range(2f, 4.5f);
        Art = Time.Now > blinkAt ? shut : open;
    }

    private Look Dressed()
    {
        var look = Characters.Find(who) ?? throw new ArgumentException($"there is no character '{who}'");
        // The outfit goes on first, so that single fields given below win over it.
        look = outfit is { } clothes ? look.In(clothes) : look;
        return look with
        {
            Build = build ?? look.Build,
            Hair = hair ?? look.Hair,
            Beard = beard ?? look.Beard,
            Skin = skin ?? look.Skin,
            HairColour = hairColour ?? look.HairColour,
            Top = top ?? look.Top,
            Legs = legs ?? look.Legs,
            Wear = [.. look.Wear, .. wear],
        };
    }

    private void Redraw()
    {
        // Only the last expression counts: where it leaves mood or pose null, the figure's own is
        // used, not that of an earlier expression.
        var (shownMood, shownPose) =
            (Expressions.LastOrDefault()?.mood ?? mood, Expressions.LastOrDefault()?.pose ?? pose);
        // Only mood and pose are compared, so a change of outfit or hair alone shows at the next
        // change of either.
        if (drawn == (shownMood, shownPose)) return;
        drawn = (shownMood, shownPose);

        var look = Dressed();
        var doll = Doll.Draw(look, shownPose, shownMood);
        var view = new Rect(doll.Min - Overhang, doll.Max + Overhang);
        var floor = shadow && doll.Grounded ? FloorShadow(doll) : "";
        // The text must differ wherever the drawing does; its last part tells the open face from
        // the blink.
        Picture Painted(string face) => World.Assets.Pictures.FromSvg(
            $"{look} {string.Join(' ', look.Wear)} {drawn} {shadow} {face == doll.Face}", view,
                () => floor + doll.Back + face + doll.Front);
        (Art, open, shut) = (Painted(doll.Face), Painted(doll.Face), Painted(doll.Blink));

        // The doll is drawn with y down.
        var facing = new Vector2(Flip ? -1 : 1, -1);
        // Turning y up swaps top and bottom, so the lower corner is found anew. A doll from (-50,
        // -300) to (50, 10) gives the corner (-50, -10) and the pivot (0.5, 10/310), which is its
        // origin.
        var corner = Vector2.Min(doll.Min * facing, doll.Max * facing);
        (Object.Size, Object.Pivot) = (doll.Max - doll.Min, -corner / (doll.Max - doll.Min));
        (Head, HeadRadius, Hand) = (doll.Head * facing, doll.HeadRadius, doll.Hand * facing);
        Frame = new Rect(new Vector2(view.Min.X, -view.Max.Y), new Vector2(view.Max.X, -view.Min.Y));
    }

    private static string FloorShadow(DollDrawing doll)
    {
        var size = doll.Max - doll.Min;
        // A body more than one and a half times as wide as it is high, such as 600 by 200, gets a
        // shadow of half its width, 300; otherwise the head decides, a radius of 60 giving 72.
        var reach = (int)(size.X > size.Y * 1.5f ? size.X / 2 : doll.HeadRadius * 1.2f);
        return $"<ellipse rx='{reach}' ry='22' fill='#33264A' opacity='.14'/>";
    }
}
