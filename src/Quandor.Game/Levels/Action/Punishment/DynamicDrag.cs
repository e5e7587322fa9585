/*
 * Carries a soul from grab to release and lets the slot beneath it decide the outcome. HellSlot
 * contacts set currentPunishment while the soul is dragged, and Released acts on its last value.
 * Burn and Whip report to Level158 with the character's id, while RevertBack puts both soul and
 * level back as they were before the grab.
 */
namespace Quandor.Game.Levels;

/// <summary>A soul to be dropped into a <see cref="HellSlot"/>. Dropped anywhere else, it goes back.</summary>
public sealed class DynamicDrag : Draggable
{
    public required Level158 levelScript;

    /// <summary>1 for the father; anything else for the son.</summary>
    public int characterId;

    public PunishmentType currentPunishment;

    private CharacterGraphicChanger characterGraphic => Get<CharacterGraphicChanger>();

    public void SetPunishment(PunishmentType punishment) => currentPunishment = punishment;

    public void ResetPunishment() => currentPunishment = PunishmentType.NoPun;

    public void RevertBack()
    {
        SendHome();
        characterGraphic.ActivateNormalGFX();
        levelScript.RerollDrag();
    }

    public void Burn()
    {
        levelScript.PunishmentStarted((int)PunishmentType.Burn, characterId);
        characterGraphic.ActivateBurnGFX();
    }

    public void Whip()
    {
        levelScript.PunishmentStarted((int)PunishmentType.Whip, characterId);
        characterGraphic.ActivateWhipGFX();
    }

    protected override bool MayGrab()
    {
        Log.Info("On begin drag is active");
        return true;
    }

    protected override void Grabbed()
    {
        levelScript.BeginDrag();
        characterGraphic.ActivateHoldGFX();
    }

    protected override void Released()
    {
        // Leaving a slot resets the value to NoPun, so a drop in the open matches neither case and
        // goes home.
        if (currentPunishment == PunishmentType.Burn) Burn();
        else if (currentPunishment == PunishmentType.Whip) Whip();
        else RevertBack();
    }
}
