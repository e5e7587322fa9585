namespace Quandor.Game.Levels;

/// <summary>A shark wants a selfie with a shy octopus, who inks until the photo shows nothing but ink.</summary>
public sealed class Level443 : BaseLevel
{
    public required SceneObject speechText1, speechText2, shark_1, shark_2, octopus_1, octopus_2, ink_1,
        ink_2, ink_3, btn;

    /// <summary>How many times the octopus has inked; it has ink for three.</summary>
    public int i;

    public void OctopusClicked()
    {
        var button = btn.Get<Button>();
        button.Interactable = true;
        switch (i)
        {
            case 0:
                Show(ink_1);
                break;
            case 1:
                Swap(ink_1, ink_2);
                break;
            case 2:
                Hide(ink_1, ink_2);
                Show(ink_3);
                EndWith(Done());
                break;
            default:
                button.Interactable = false;
                return;
        }

        i++;
    }

    protected override void Arrange() => Hide(speechText1, speechText2, shark_2, octopus_2, ink_1, ink_2, ink_3);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    private Routine Done()
    {
        Hide(speechText1);
        Swap(octopus_1, octopus_2);
        Swap(shark_1, shark_2);
        yield return Wait(1);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
