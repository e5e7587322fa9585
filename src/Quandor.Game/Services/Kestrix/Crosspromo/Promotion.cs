namespace Kestrix;

/// <summary>Another game, and the clip that shows it off.</summary>
public sealed class Promotion
{
    public required Template clip;

    /// <summary>Its name, its package id in the store, and its tracker token.</summary>
    public required string title, promotedUrl, tracker;
}
