namespace Quandor.Game.Levels;

/// <summary>
/// A boy gets through his whole bedtime list, and tucks in his father, who fell asleep over the story.
/// </summary>
public sealed class Level248 : TickRowLevel
{
    public required Clip snoreSound;
    public required SceneObject speechText1, boy, readyBoy, reader, sleeper;

    protected override void Arrange()
    {
        base.Arrange();
        Hide(speechText1, readyBoy, sleeper);
    }

    protected override Routine LetsStart() => AngelIntro();

    protected override Routine Done()
    {
        yield return Wait(0.5f);
        Swap(boy, readyBoy);
        yield return Wait(0.8f);
        Swap(reader, sleeper);
        Play(snoreSound);
        yield return Wait(1);
        yield return Talk(speechText1);
        yield return Wait(1);
    }
}
