namespace Quandor.Game.Levels.Gadgets;

/// <summary>Goes round and round until somebody presses the button.</summary>
public sealed class Cat : Behaviour
{
    public float rotateSpeed;
    public bool rotate = true;

    public void ButtomClicked() => rotate = false;

    protected override void OnFrame()
    {
        if (rotate) Object.LocalRotation += rotateSpeed * Time.Delta;
    }
}
