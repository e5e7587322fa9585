namespace Quandor.Game.Levels.Story;

/// <summary>A panel that shows a piece of evidence with its story.</summary>
public sealed class SeePanelDialogue : Behaviour
{
    public required Image _victimArea;
    public required Label _storyArea;

    public void SetData(PuzzleEvidanceClickedSubject subject)
    {
        (_victimArea.Art, _storyArea.Says) = (subject.VictimSprite, subject.Text);
        Object.Show();
        Object.LocalPosition = Object.LocalPosition.WithY(subject.PosY);
    }
}
