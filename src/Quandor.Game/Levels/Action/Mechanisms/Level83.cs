namespace Quandor.Game.Levels;

/// <summary>
/// Two feuding neighbours are judged together: wherever one is sent, the other goes the opposite way.
/// </summary>
public sealed class Level83 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2;
    public SceneObject? speechText3;

    /// <summary>The soul whose side chooses the closing words: the one that the player dragged.</summary>
    public required InterlockingHellHeavenDrag willBeDragged;

    protected override bool IsSolved => Found<InterlockingHellHeavenDrag>(proofs);
    protected override bool Gated => gameManager.isTutorial;

    public override void ShowLevelEnd() =>
        uiManager.ShowLevelEnd(gameManager.LocalizedLevelEndMessage(willBeDragged.heaven, willBeDragged.hell));

    protected override void Arrange()
    {
        soundManager.PlayHereAfterMusic();
        Hide(speechText1, speechText2, speechText3);
    }

    protected override Routine LetsStart() => AngelIntro(speechText1, speechText2, speechText3);

    protected override void OnFrame()
    {
        if (gameManager.isTutorial) ShowCurrentHand();
        base.OnFrame();
    }

    protected override Routine Done()
    {
        var souls = proofs.Select(proof => proof.Get<InterlockingHellHeavenDrag>());
        willBeDragged = souls.FirstOrDefault(soul => soul.draggedIn == soul.Object) ?? willBeDragged;
        Hide(speechText1, speechText2, speechText3);
        soundManager.StopHereAfterSounds();
        yield return Until(() => souls.All(soul => soul.HasLanded));
        yield return Wait(0.5f);
    }
}
