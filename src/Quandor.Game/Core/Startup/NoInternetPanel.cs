namespace Quandor.Game.Core;

/// <summary>Stops game time for as long as it is shown.</summary>
public sealed class NoInternetPanel : Behaviour
{
    protected override void OnEnable() => Time.Scale = 0;

    protected override void OnDisable() => Time.Scale = 1;
}
