namespace Quandor.Game.Levels;

/// <summary>A father-to-be is in no state to drive, so somebody else steers the couple through the roadworks.</summary>
public sealed class Level150 : SteeringLevel
{
    public required Animator female;
    public required SceneObject speechText3, femaleSmile, manSmile;

    protected override SceneObject[] IntroBubbles => [speechText1, speechText2];
    protected override SceneObject LastBubble => speechText3;
    protected override SceneObject[] Smiles => [femaleSmile, manSmile];
    protected override Animator[] Ride => [.. base.Ride, female];
}
