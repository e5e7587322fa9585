namespace Quandor.Game.Levels.Gadgets;

/// <summary>A torch, whose effect is its beam.</summary>
public sealed class FlashLight : HandTool;
