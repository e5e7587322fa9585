namespace Quandor.Game.Levels;

/// <summary>
/// A puppy is lost in the dark until sausages on the campfire send their smell far enough for his mother to follow it.
/// </summary>
public sealed class Level207 : EvidenceLevel
{
    public required SceneObject speechText, dog1, dog2, smoke, mama;

    /// <summary>What goes on the fire; the scene takes care of it.</summary>
    public required SceneObject food;

    protected override bool IsSolved => Found<Nest>(nest);

    protected override void Arrange() => Hide(dog2, speechText, smoke, mama);

    protected override Routine LetsStart() => AngelIntro();

    protected override Routine Done()
    {
        Swap(dog1, dog2);
        Show(smoke, mama);
        // Shown whole rather than typed, as she comes in already talking.
        Show(speechText);
        yield return Wait(1.5f);
    }
}
