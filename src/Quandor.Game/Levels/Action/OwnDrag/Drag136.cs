/*
 * Lights up the needle's targets while it is held and passes each touch of a muscle to the level.
 * Targets may carry a Target136 or a ProofOpenNest, and both kinds are shown on grabbing and
 * hidden on release.
 */
namespace Quandor.Game.Levels;

/// <summary>A needle that pops whichever of its targets it touches.</summary>
public sealed class Drag136 : OwnDrag
{
    public required Level136 levelScript;
    public List<SceneObject> targets = [];

    protected override void Grabbed()
    {
        base.Grabbed();
        foreach (var target in targets)
        {
            target.TryGet<Target136>()?.Appear();
            target.TryGet<ProofOpenNest>()?.Show();
        }
    }

    protected override void Released()
    {
        foreach (var target in targets)
        {
            var (muscle, opener) = (target.TryGet<Target136>(), target.TryGet<ProofOpenNest>());
            muscle?.Disappear();
            opener?.Hide();
            // One unfilled target is enough to send the needle home. PopMuscle does not set
            // isInTarget, so a needle that has popped a muscle still goes back.
            if (muscle is { isInTarget: false } || opener is { inNest: false }) ResetPosition();
        }

        base.Released();
    }

    protected override void OnContactEnter(Collider other)
    {
        Log.Info("I touch target");
        // Objects outside the list are ignored, and so are listed ones without a Target136.
        if (!targets.Contains(other.Object) || other.Object.TryGet<Target136>() is not { } muscle) return;
        Log.Info($"target: {other.Object.Name}");
        levelScript.PopMuscle(muscle);
    }
}
