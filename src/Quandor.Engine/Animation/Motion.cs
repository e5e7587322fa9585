namespace Quandor.Engine;

/// <summary>Keyframes played one after another; from <paramref name="LoopFrom"/> on they repeat without end.</summary>
public sealed record Motion(IReadOnlyList<Keyframe> Keyframes, int? LoopFrom = null);
