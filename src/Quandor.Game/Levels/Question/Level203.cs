namespace Quandor.Game.Levels;

/// <summary>
/// A poodle has slipped its lead in the park. It is plain which of three owners it belongs to: they share a hairdo.
/// </summary>
public sealed class Level203 : AnswersStayLevel;
