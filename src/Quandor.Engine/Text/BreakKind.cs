namespace Quandor.Engine;

/// <summary>How well a place in a text suits the end of a line, from worst to best.</summary>
internal enum BreakKind { InsideWord, BetweenSyllables, BetweenWords, AfterClause }
