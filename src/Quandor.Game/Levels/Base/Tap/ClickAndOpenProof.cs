/*
 * Creation sets the calm view and hooks up the button, and the first accepted tap reverses it for
 * good.
 */
namespace Quandor.Game.Levels;

/// <summary>One tap turns a calm character into a confused one.</summary>
public sealed class ClickAndOpenProof : TapEvidence
{
    public SceneObject? affected, normal, normalBottom, confused, confusedBottom;
    public bool proofOpened;

    public override bool IsFound => proofOpened;

    public void ProofOpened()
    {
        if (!AcceptTap()) return;
        // Set only after AcceptTap, which reads this flag through IsFound and would otherwise
        // refuse this very tap.
        proofOpened = true;
        Hide(normal, normalBottom);
        Show(affected, confused, confusedBottom);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Hide(affected, confused, confusedBottom);
        Show(normal, normalBottom);
        Get<Button>().Click.Add(ProofOpened);
    }
}
