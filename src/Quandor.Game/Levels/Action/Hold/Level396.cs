namespace Quandor.Game.Levels;

/// <summary>A bride has such cold feet that she is frozen solid, until a warm touch thaws her.</summary>
public sealed class Level396 : HoldLevel
{
    public required HoldIt brideButton;
    public required SceneObject womanPos1, womanPos2, manPos1, manPos2;
    public required Clip happyFamily;

    protected override HoldIt Held => brideButton;

    protected override Routine Done()
    {
        Hide(speechText1, womanPos1, manPos1);
        Show(womanPos2, manPos2);
        Play(happyFamily);
        yield return Talk(speechText2);
        yield return Wait(0.5f);
    }
}
