namespace Quandor.Game.Levels;

/// <summary>A farmer with a bucket stuck on his head is steered past his own animals to the hospital.</summary>
public sealed class Level196 : SteeringLevel
{
    public required SceneObject smilingMan;

    protected override SceneObject[] IntroBubbles => [speechText1];
    protected override SceneObject LastBubble => speechText2;
    protected override SceneObject[] Smiles => [smilingMan];
}
