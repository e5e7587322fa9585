namespace Quandor.Engine;

/// <summary>
/// A named sound. It costs nothing until it is first heard, when its samples are synthesised in the background.
/// </summary>
public sealed class Clip
{
    private readonly Lazy<Task<short[]>> synthesis;

    internal Clip(string name, Recipe recipe)
    {
        Name = name;
        Recipe = recipe;
        Length = recipe.Length;
        synthesis = new(() => Task.Run(() => Synthesiser.Render(recipe)));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    internal Recipe Recipe { get; }

    internal bool IsRequested => synthesis.IsValueCreated;

    /// <summary>Starts the synthesis, unless it has been started already.</summary>
    internal Task<short[]> RequestSamples() => synthesis.Value;

    public override string ToString() => Name;
}
