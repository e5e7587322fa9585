namespace Quandor.Game.Core;

/// <summary>Brings a panel in and out through its animator.</summary>
public sealed class AnimatorManager : Behaviour
{
    public required Animator animator;

    public void Goster() => animator.SetTrigger("Gorun");

    public void Gizle() => animator.SetTrigger("Kaybol");
}
