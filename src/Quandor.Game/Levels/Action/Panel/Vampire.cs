namespace Quandor.Game.Levels;

/// <summary>A vampire who ducks and rises; its own motion says when it is in the open, and a light shows it.</summary>
public sealed class Vampire : LevelBehaviour
{
    public required SceneObject buttonLight;
    public bool canBeShot;

    public void CanShot() => Aim(true);

    public void CanNotShot() => Aim(false);

    protected override void OnStart() => Hide(buttonLight);

    private void Aim(bool open)
    {
        canBeShot = open;
        buttonLight.SetActive(open);
    }
}
