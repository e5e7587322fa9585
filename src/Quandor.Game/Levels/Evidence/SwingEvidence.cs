namespace Quandor.Game.Levels;

/// <summary>
/// A swing at a ball, played picture by picture at a tap. It is found once its striking area has met the ball.
/// </summary>
public abstract class SwingEvidence : LevelBehaviour, IEvidence
{
    protected const float SecondsPerPicture = 0.05f;

    public required SceneObject godEffect;
    public Clip? sound;
    public bool evidenceOpened;

    public bool IsFound => evidenceOpened;

    protected abstract KickBall StrikingArea { get; }

    /// <summary>Turns the pictures one at a time, in either direction.</summary>
    protected static Routine Flick(List<SceneObject> pictures, int from, int to)
    {
        for (var (shown, step) = (from, Math.Sign(to - from)); shown != to; shown += step)
        {
            Swap(pictures[shown], pictures[shown + step]);
            yield return Wait(SecondsPerPicture);
        }
    }

    protected abstract Routine Hit();

    protected void Swing()
    {
        Vibrate();
        Flash(godEffect);
        Play(sound);
        Run(Hit());
    }

    protected override void OnCreate() => Glow(godEffect, false);

    protected override void OnFrame() => evidenceOpened |= StrikingArea.contact;
}
