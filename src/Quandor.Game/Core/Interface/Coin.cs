/*
 * Moves one coin in two straight tweens, first to a random nearby point and then to the target,
 * and destroys it on arrival.
 */
namespace Quandor.Game.Core;

/// <summary>One coin of a reward: it bursts outwards, then flies to the balance.</summary>
public sealed class Coin : GameBehaviour
{
    public void Git(Vector2 target) => Run(Fly(target));

    private Routine Fly(Vector2 target)
    {
        var (startPos, firstTargetPos) =
            (Object.LocalPosition, new Vector2(Chance.Range(-150, 150), Chance.Range(0, 150)));
        yield return Tween.Over(0.5f, Ease.Linear,
            t => Object.LocalPosition = Vector2.Lerp(startPos, firstTargetPos, t));
        yield return Tween.Over(Chance.Range(1f, 1.5f), Ease.Linear,
            t => Object.LocalPosition = Vector2.Lerp(firstTargetPos, target, t));
        Object.Destroy();
        // SpawnCoin has already credited the reward, so this rewrites the label and raises
        // updatedCoin once more.
        uiManager.ChangeCoinText();
    }
}
