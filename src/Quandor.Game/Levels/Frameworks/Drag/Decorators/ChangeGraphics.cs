namespace Quandor.Game.Levels.ImprovedMechanics;

/// <summary>Gives the thing one look at rest, one while held and one once it has been put in its place.</summary>
public sealed class ChangeGraphics : DragDecorator
{
    public SceneObject? normalGraphic, holdGraphic, letOutGraphic, shadowGraphic;
    public List<SceneObject> whenLetOutObjectShowGraphic = [];

    public void PutInPlace()
    {
        Hide(holdGraphic, normalGraphic, shadowGraphic);
        Show([letOutGraphic, .. whenLetOutObjectShowGraphic]);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Hide(whenLetOutObjectShowGraphic);
        PutDown();
    }

    protected override void PickedUp()
    {
        Hide(letOutGraphic, normalGraphic, shadowGraphic);
        Show(holdGraphic);
    }

    protected override void PutDown()
    {
        Hide(holdGraphic, letOutGraphic);
        Show(normalGraphic, shadowGraphic);
    }
}
