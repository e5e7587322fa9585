namespace Kestrix;

/// <summary>Marks the label that says a promotion is an ad.</summary>
public sealed class AdLabelController : Behaviour;
