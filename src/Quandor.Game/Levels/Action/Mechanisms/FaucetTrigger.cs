namespace Quandor.Game.Levels;

/// <summary>A sprinkler that anything sets off.</summary>
public sealed class FaucetTrigger : Behaviour
{
    public required Level43 levelScript;

    protected override void OnContactEnter(Collider other) => levelScript.Lighter();
}
