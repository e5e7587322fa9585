namespace Quandor.Engine;

/// <summary>Everything read-only that runs of the game can share. Safe to use from several threads.</summary>
public sealed class Assets
{
    private readonly Lazy<ClipLibrary> clips;
    private readonly Lazy<FontLibrary> fonts;

    private Assets(string resourcesFolder, string packagesFolder)
    {
        Resources = new ResourceFolder(resourcesFolder);
        Pictures = new PictureLibrary(Resources, Path.Combine(packagesFolder, "props", "icons.json"));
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

    /// <summary>For a run that is going to be drawn: pays the first-use costs on other threads, from while the window opens.</summary>
    public void WarmUp()
    {
        Pictures.ReadsAhead = true;
        _ = Task.Run(Picture.WarmUp);
        _ = Task.Run(Pictures.WarmUp);
        _ = Task.Run(Templates.WarmUp);
        _ = Task.Run(() => Clips.WarmUp());
        _ = Task.Run(() => TextLayout.Create(Fonts, "Warm", new TextStyle(48), Screen.Size));
    }
}
