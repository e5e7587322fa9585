namespace Quandor.Game.Levels.Story;

/// <summary>A page that is shown only at one tap, counted from 0, or something that goes at that tap.</summary>
public sealed class TabTargetTrigger : TargetTrigger
{
    public TabTargetTriggerType _triggerType;
    public int _listenPort;

    private int _tabCount;

    public int GetTapCount() => _tabCount;

    public override void GetTriggered()
    {
        var mine = _tabCount++ == _listenPort;
        if (_triggerType == TabTargetTriggerType.Enable) Object.SetActive(mine);
        else if (mine) Object.Hide();
    }
}
