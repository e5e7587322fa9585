namespace Quandor.Game.Levels;

/// <summary>
/// Eyelids laid over a face: its own image runs through the pictures of a blink, and is unseen in between.
/// </summary>
public class EyeBlinkSpriteController : Blinker
{
    public required List<Picture> eyeList;

    /// <summary>How much longer the last picture stays.</summary>
    protected virtual float Linger => FrameSeconds;

    protected override Routine Blink()
    {
        var image = Get<Image>();
        image.Enabled = true;
        foreach (var eye in eyeList)
        {
            image.Art = eye;
            yield return Wait(FrameSeconds);
        }

        yield return Wait(Linger);
    }

    protected override void OpenEyes() => Get<Image>().Enabled = false;
}
