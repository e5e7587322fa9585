namespace Quandor.Game.Levels;

/// <summary>
/// Somebody keeps ringing a sleepy student's doorbell. The peephole shows the dinner he forgot he ordered.
/// </summary>
public sealed class Level221 : QuestionLevel
{
    public required SceneObject godEffect, man;

    protected override void Arrange() => Hide(man);

    protected override Routine LetsStart() => QuestionIntro();

    protected override Routine Done()
    {
        Show(man, godEffect);
        yield return Wait(0);
    }
}
