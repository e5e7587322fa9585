namespace Quandor.Game.Core;

/// <summary>Scales its object by the world's distance from the middle of the screen to its side.</summary>
public sealed class Scaler : Behaviour
{
    protected override void OnCreate() => Object.SetScale(ScreenSize.GetScreenToWorldWidth);
}
