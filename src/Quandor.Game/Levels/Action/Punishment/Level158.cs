/*
 * Lets the player choose whom to punish and ends on the choice that DynamicDrag reports. BeginDrag
 * trades the opening talks for the frightened eyes, and RerollDrag trades them back after a missed
 * drop. PunishmentStarted hands Punish to EndWith, and the two ids it takes pick the sound and the
 * screaming speaker.
 */
namespace Quandor.Game.Levels;

/// <summary>
/// A father and son who took a wrong turn blame each other, until one of them gets the devil's bubble bath or his
/// whipped cream.
/// </summary>
public sealed class Level158 : BaseLevel
{
    private const int Father = 1;

    public required Clip scream, burn;
    public required SceneObject devilFaceHappy, speechTextFather, speechTextBoy, speechTextDevil;
    public required SceneObject speechTextDevilThanks, speechTextScreamFather, speechTextScreamBoy;
    public List<SceneObject> cowardEyes = [];

    private SceneObject[] FirstTalks => [speechTextFather, speechTextBoy, speechTextDevil];

    public void BeginDrag()
    {
        Hide(FirstTalks);
        Show(cowardEyes);
    }

    public void RerollDrag()
    {
        Show(FirstTalks);
        Hide(cowardEyes);
    }

    public void PunishmentStarted(int punishId, int characterId) => EndWith(Punish(punishId, characterId));

    protected override void Arrange() =>
        Hide([.. FirstTalks, .. cowardEyes, speechTextScreamFather, speechTextScreamBoy, speechTextDevilThanks,
            devilFaceHappy]);

    protected override Routine LetsStart() => StandardIntro(FirstTalks);

    private Routine Punish(int punishId, int characterId)
    {
        // Only Burn (1) plays the burn clip; Whip (2) falls to the scream.
        TapFeedback(punishId == (int)PunishmentType.Burn ? burn : scream);
        Show(devilFaceHappy);
        // Id 1 screams as the father, and any other id as the boy.
        yield return Talk(characterId == Father ? speechTextScreamFather : speechTextScreamBoy);
        yield return Talk(speechTextDevilThanks);
        yield return Wait(1.5f);
    }
}
