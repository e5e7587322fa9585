namespace Quandor.Engine;

/// <summary>Every sound in the Sounds folder, by name. Safe to share between threads.</summary>
public sealed class ClipLibrary(ResourceFolder resources)
{
    private readonly Lazy<Dictionary<string, Clip>> clips = new(() =>
        RecipeReader.ReadAll(resources).ToDictionary(entry => entry.Key, entry => new Clip(entry.Key, entry.Value)));

    public IEnumerable<string> Names => clips.Value.Keys;

    /// <exception cref="InvalidDataException">A recipe is faulty; the message names its file and line.</exception>
    public Clip? Find(string name) => clips.Value.GetValueOrDefault(name);

    /// <summary>
    /// Returns at once, and in the background reads the recipes and synthesises those marked <c>preload</c>.
    /// </summary>
    public void WarmUp() => Task.Run(async () =>
    {
        // One at a time, so that start-up keeps the other cores. A faulty recipe is thrown again by the next Find.
        foreach (var clip in clips.Value.Values.Where(clip => clip.Recipe.Preload).OrderBy(clip => clip.Length))
            await clip.RequestSamples();
    });
}
