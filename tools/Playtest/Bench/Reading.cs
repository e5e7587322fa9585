namespace Quandor.Playtest;

/// <summary>One figure of the benchmark, beside its target.</summary>
public sealed record Reading(string What, string Measured, string Target, bool IsMet)
{
    public override string ToString() => $"{What}\n    {Measured}\n    {(IsMet ? "reached" : "NOT REACHED")}: {Target}";
}
