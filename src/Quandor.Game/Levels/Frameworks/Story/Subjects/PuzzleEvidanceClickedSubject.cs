namespace Quandor.Game.Levels.Story;

/// <summary>What a <see cref="SeePanelDialogue"/> shows, and how high.</summary>
public sealed record PuzzleEvidanceClickedSubject(string Text, Picture VictimSprite, int LevelID, int PosY);
