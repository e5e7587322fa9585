namespace Quandor.Game.Levels;

/// <summary>
/// Somebody has left an umbrella at a rainy bus stop. Only one of the three waiting is soaked to the skin.
/// </summary>
public sealed class Level210 : AnswersStayLevel;
