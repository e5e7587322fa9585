namespace Quandor.Game.Levels;

/// <summary>
/// An ice-cream man whose freezer has broken is steered along the seafront, and arrives with milkshakes.
/// </summary>
public sealed class Level196 : SteeringLevel
{
    public required SceneObject smilingMan;

    protected override SceneObject[] IntroBubbles => [speechText1];
    protected override SceneObject LastBubble => speechText2;
    protected override SceneObject[] Smiles => [smilingMan];
}
