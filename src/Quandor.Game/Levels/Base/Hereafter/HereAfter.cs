namespace Quandor.Game.Levels;

/// <summary>
/// The script of every judgement level. Its <c>proofs</c> are the souls; either verdict wins, and chooses the closing
/// words.
/// </summary>
public sealed class HereAfter : EvidenceLevel
{
    /// <summary>The soul whose side chooses the closing words.</summary>
    public required HellHeavenDrag hellHeaven;

    public required SceneObject speechBuble;

    protected override bool IsSolved => Found<HellHeavenDrag>(proofs);
    protected override bool Gated => gameManager.isTutorial;

    public override void ShowLevelEnd() =>
        uiManager.ShowLevelEnd(gameManager.LocalizedLevelEndMessage(hellHeaven.heaven, hellHeaven.hell));

    protected override void Arrange()
    {
        soundManager.PlayHereAfterMusic();
        Hide(speechBuble);
    }

    protected override Routine LetsStart() => StandardIntro(speechBuble);

    protected override void OnFrame()
    {
        if (gameManager.isTutorial) ShowCurrentHand();
        base.OnFrame();
    }

    protected override Routine Done()
    {
        Hide(speechBuble);
        soundManager.StopHereAfterSounds();
        yield return Until(() => proofs.TrueForAll(proof => proof.Get<HellHeavenDrag>().HasLanded));
        yield return Wait(0.5f);
    }
}
