namespace Quandor.Game.Art;

/// <summary>A figure's size and shape.</summary>
public enum Build
{
    Average, Slim, Round, Strong, Elder, Child, Baby,
}
