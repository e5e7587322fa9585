namespace Quandor.Game.Levels.Story;

/// <summary>A tap on it opens a pop-up.</summary>
public sealed class Evidance : TouchableObject
{
    public required PopUpController _popUp;

    protected override void OnTouch() => _popUp.OpenPopUp();
}
