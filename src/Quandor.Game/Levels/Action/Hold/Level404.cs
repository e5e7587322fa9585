namespace Quandor.Game.Levels;

/// <summary>A rich man has put gold on the scales of justice. A finger on the other pan outweighs it.</summary>
public sealed class Level404 : HoldLevel
{
    public required HoldIt scalesButton;
    public required SceneObject womanPos2, judgePos2, scalesPos1, scalesPos2;
    public required Clip womanLaugh;

    protected override HoldIt Held => scalesButton;

    protected override Routine Done()
    {
        Hide(scalesPos1, speechText1);
        Show(scalesPos2, womanPos2, judgePos2);
        Play(womanLaugh);
        yield return Talk(speechText2);
        yield return Wait(1);
    }
}
