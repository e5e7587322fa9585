/*
 * Exposes its label so that SpawnHint can hand it to the level.
 */
namespace Quandor.Game.Core;

public sealed class HintPanel : Panel
{
    public required Label content;
}
