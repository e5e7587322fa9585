using System.Reflection;

namespace Quandor.Engine;

/// <summary>Everything read-only that runs of the game can share. Safe to use from several threads.</summary>
public sealed class Assets : IDisposable
{
    private readonly Lazy<ClipLibrary> clips;
    private readonly Lazy<FontLibrary> fonts;

    private Assets(string resourcesFolder, string packagesFolder)
    {
        Resources = new ResourceFolder(resourcesFolder);
        Pictures = new PictureLibrary(Resources, new ResourceFolder(packagesFolder));
        Templates = new TemplateLibrary(Resources);
        clips = new(() => new ClipLibrary(Resources));
        fonts = new(() => new FontLibrary(Path.Combine(packagesFolder, "fonts")));
    }

    public ResourceFolder Resources { get; }
    public PictureLibrary Pictures { get; }
    public TemplateLibrary Templates { get; }
    public ClipLibrary Clips => clips.Value;
    public FontLibrary Fonts => fonts.Value;

    public static Assets Load(string resourcesFolder, string packagesFolder) => new(resourcesFolder, packagesFolder);

    /// <summary>
    /// Pays the first-use costs on other threads, and from now on parses pictures ahead of their first frame.
    /// </summary>
    /// <param name="scripts">As the <see cref="World"/> will be given them.</param>
    public void WarmUp(Assembly scripts)
    {
        Pictures.ReadsAhead = true;
        _ = Task.Run(Picture.WarmUp);
        _ = Task.Run(() => TypeCatalogue.Of(scripts));
        _ = Task.Run(Pictures.WarmUp);
        _ = Task.Run(Templates.WarmUp);
        _ = Task.Run(() => Clips.WarmUp());
        _ = Task.Run(() => TextLayout.Create(Fonts, "Warm", new TextStyle(48), Screen.Size).Dispose());
    }

    public void Dispose()
    {
        if (fonts.IsValueCreated) fonts.Value.Dispose();
    }
}
