/*
 * Runs a fuse against the player's dragging. FailScene waits out the fuse while OnFrame watches
 * two nests: a filled BarrelPlace brings out the lighter, and a filled lighterPlace ends the level
 * with Done. Moving the barrel sets trySave in BarrelControl, which calls off the explosion.
 * Otherwise the blast leads through False to Again, which lights a new fuse.
 */
namespace Quandor.Game.Levels;

/// <summary>A jealous guest's barrel of exploding custard is returned to him before it can spoil the wedding.</summary>
public sealed class Level333 : RetryLevel
{
    private const float FuseSeconds = 12;

    public required Clip bombSound;
    public required BarrelControl barrelControl;
    public required SceneObject speechText1, speechText2, speechText3, couplePos1, couplePos2, couplePos3,
        murderPos1, murderPos2;
    public required SceneObject BarrelPlace, lighterPlace, lighter1, lighter2, barrel, barrel_Pos2, explosion,
        explosion2, dragLayer;

    protected override void Arrange() => Hide(speechText1, speechText2, speechText3);

    protected override Routine LetsStart()
    {
        yield return Wait(0.5f);
        // Started with Run, not yielded, so the twelve seconds already count down during the
        // talks.
        Run(FailScene());
        yield return Talk(speechText1);
        yield return Talk(speechText2);
        OpenInput();
    }

    protected override void OnFrame()
    {
        if (!InputOpen || levelComplated) return;
        if (barrelControl.trySave) Freeze(barrel.Get<Animator>());
        if (Found<Nest>(BarrelPlace))
        {
            Hide(BarrelPlace, barrel, lighter1);
            Show(barrel_Pos2, lighter2, lighterPlace);
        }

        if (Found<Nest>(lighterPlace)) EndWith(Done());
    }

    protected override void Again()
    {
        // Puts back the barrel and the couple that FailScene changed, and repeats only the first
        // talk.
        Show(barrel);
        Swap(couplePos2, couplePos1);
        Run(Talk(speechText1));
        Run(FailScene());
    }

    private Routine FailScene()
    {
        yield return Wait(FuseSeconds);
        // Moving the barrel does not stop this routine; it waits out its time and ends here
        // without a blast.
        if (barrelControl.trySave) yield break;
        Hide(barrel, speechText1, speechText2);
        yield return Explode(explosion);
        Swap(couplePos1, couplePos2);
        False();
    }

    private Routine Done()
    {
        Hide(dragLayer, speechText1, speechText2);
        yield return Explode(explosion2);
        Swap(murderPos1, murderPos2);
        Swap(couplePos1, couplePos3);
        yield return Talk(speechText3);
        yield return Wait(0);
    }

    private Routine Explode(SceneObject blast)
    {
        Play(bombSound);
        Show(blast);
        yield return Wait(1);
        Hide(blast);
    }
}
