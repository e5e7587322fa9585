/*
 * Creation shows the first picture and hooks up the button; the first accepted tap sets the flag
 * that blocks later ones.
 */
namespace Quandor.Game.Levels;

/// <summary>One tap swaps two pictures.</summary>
public sealed class ChangeImageAndOpenProof : TapEvidence
{
    public required SceneObject willDisappear, willAppear;
    public bool proofOpened;

    public override bool IsFound => proofOpened;

    public void KanitTiklandi()
    {
        if (!AcceptTap()) return;
        proofOpened = true;
        Swap(willDisappear, willAppear);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Reversed arguments restore the untapped view, whatever the template left visible.
        Swap(willAppear, willDisappear);
        Get<Button>().Click.Add(KanitTiklandi);
    }
}
