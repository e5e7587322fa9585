namespace Quandor.Game.Levels;

/// <summary>
/// A card held up before the scene: a button on a backing that fades in and out, which is the button's parent. While
/// the card is up, the level's interface that holds it is drawn in front, and the backing takes the taps where it lies.
/// </summary>
public abstract class HeldUpCard
{
    private const int InFront = 5;

    private readonly SceneObject ui;
    private readonly Animator animator;

    /// <param name="ui">The level's own interface, which holds the backing.</param>
    /// <param name="card">The card's button; the backing is its parent.</param>
    protected HeldUpCard(SceneObject ui, Button card)
    {
        (this.ui, Card, Backing, animator) = (ui, card, card.Object.Parent!, card.Get<Animator>());
        Backing.CatchesPointer = false;
    }

    protected Button Card { get; }

    protected SceneObject Backing { get; }

    private FadeScript Fade => Backing.Get<FadeScript>();

    /// <summary>Everything that holding the card up does at once; the fade follows with <see cref="FadeUp"/>.</summary>
    protected void BringUp()
    {
        (ui.SortingOrder, Backing.CatchesPointer) = (InFront, true);
        SoundManager.Instance.PlayClick();
        animator.SetTrigger("Gorun");
    }

    protected Routine FadeUp() => Fade.SlowlyShowImage();

    /// <summary>Takes the card down and fades its backing out, but leaves the interface in front.</summary>
    protected Routine TakeDown()
    {
        animator.SetTrigger("Kaybol");
        yield return Fade.SlowlyHideImage();
    }

    protected void PutInterfaceBack() => ui.SortingOrder = 0;
}
