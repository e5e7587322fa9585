/*
 * Carries a bare integer state, which is not checked against a range here.
 */
namespace Quandor.Game.Levels.Story;

public sealed record SuspendDialogueController(int State);
