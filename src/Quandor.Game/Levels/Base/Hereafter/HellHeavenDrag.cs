namespace Quandor.Game.Levels;

/// <summary>A soul that is judged by itself.</summary>
public sealed class HellHeavenDrag : Soul
{
    /// <summary>Its plea, which goes when it is grabbed.</summary>
    public SceneObject? speechText;

    /// <summary>It follows the pointer sideways.</summary>
    public bool xEkseni = true;

    public bool evidenceOpened;

    public override bool IsFound => evidenceOpened;

    public static void StopSounds() => soundManager.StopHereAfterSounds();

    protected override void Sent() => evidenceOpened = true;

    protected override void Grabbed()
    {
        base.Grabbed();
        Hide(speechText);
    }

    protected override void MoveTo(Vector2 place)
    {
        if (xEkseni) base.MoveTo(Object.ScreenPosition.WithX(place.X));
        TakeSide();
        ShowGlows(heaven, hell);
    }
}
