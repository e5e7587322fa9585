namespace Quandor.Game.Core;

/// <summary>Does nothing, but a template may name it.</summary>
public sealed class ForceRemoteConfig : Behaviour;
