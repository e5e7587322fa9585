namespace Quandor.Game.Levels;

/// <summary>
/// Where something stood, so that it can be put back exactly: same parent, same place, same depth in the picture.
/// </summary>
public readonly record struct Home(SceneObject Parent, int Index, Vector2 Place, float Turn)
{
    public static Home Of(SceneObject resident) =>
        new(resident.Parent!, resident.SiblingIndex, resident.LocalPosition, resident.LocalRotation);

    public void Return(SceneObject resident)
    {
        resident.SetParent(Parent);
        (resident.SiblingIndex, resident.LocalPosition, resident.LocalRotation) = (Index, Place, Turn);
    }
}
