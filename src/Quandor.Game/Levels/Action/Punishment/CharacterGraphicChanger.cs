/*
 * Switches a soul between four looks, and as Display hides all five objects before showing a look,
 * none depends on the one before.
 */
namespace Quandor.Game.Levels;

/// <summary>Shows a soul standing, dangling or being punished.</summary>
public sealed class CharacterGraphicChanger : LevelBehaviour
{
    public required SceneObject normalGraphic, heldGraphic, shadow, whipGraphic, burnGraphic;

    public void ActivateNormalGFX() => Display(normalGraphic, shadow);

    public void ActivateHoldGFX() => Display(heldGraphic);

    public void ActivateWhipGFX() => Display(whipGraphic);

    public void ActivateBurnGFX() => Display(burnGraphic);

    protected override void OnStart() => ActivateNormalGFX();

    private void Display(params SceneObject[] graphics)
    {
        // Hiding comes first because the graphics to show are in this list too.
        Hide(normalGraphic, heldGraphic, shadow, whipGraphic, burnGraphic);
        Show(graphics);
    }
}
