/*
 * Tests the translation of texts through tables in Localization/<language>, written to a temporary
 * folder that is deleted after each test. A test writes its tables first, then sets the language
 * and asks for translations; a text without one comes back as it was given. Faulty tables and odd
 * language codes are covered as well.
 */
using Quandor.Engine;

namespace Quandor.Tests.Engine.Text;

public sealed class LocalizationTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("quandor-");
    private readonly Localization localization;

    /// <summary>
    /// Field initialisers run before this body, so the folder already exists when it is handed
    /// over.
    /// </summary>
    public LocalizationTests() => localization = new Localization(new ResourceFolder(root.FullName));

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public void SwitchingLanguageTranslatesAtOnceAndFallsBackToEnglish()
    {
        // "Shop:" has a key but no value, and must fall back to the key just as "Map" does, which
        // is in no table.
        Write("Localization/de/menus.yaml", "No: Nein\nShop:\n'Level {0}': 'Stufe {0}'");
        Write("Localization/de/levels.yaml", "Help!: Hilfe!");
        Write("Localization/de/empty.yaml", "# Nothing yet");
        var heard = new List<string>();
        localization.LanguageChanged += () => heard.Add(localization.Translate("No"));

        localization.Language = "de";
        // Setting the same language again must not raise the event; the list at the end would
        // otherwise hold "Nein" twice.
        localization.Language = "de";
        Assert.Equal(["Hilfe!", "Shop", "Map"], new[] { "Help!", "Shop", "Map" }.Select(localization.Translate));
        Assert.Equal("Stufe 7", localization.Format("Level {0}", 7));
        localization.Language = "en";

        // The handler translates while the event is being raised, so "Nein" shows that the new
        // language already applies at that point.
        Assert.Equal(["Nein", "No"], heard);
    }

    [Fact]
    public void ABrokenTableNamesItsFileAndLine()
    {
        Write("Localization/de/menus.yaml", "No: Nein\nYes: [Ja]");
        localization.Language = "de";

        var error = Assert.Throws<InvalidDataException>(() => localization.Translate("No"));
        Assert.StartsWith("Localization/de/menus.yaml:2:", error.Message);
    }

    [Fact]
    public void ALanguageCodeCannotReachOtherFolders()
    {
        Write("Localization/de/menus.yaml", "No: Nein");
        Write("Other/file.yaml", "No: Leaked");
        // Joined to the Localization folder, this code would lead to Other, which does have a
        // translation of "No". Getting the key back shows that the table was not used.
        localization.Language = "../Other";

        Assert.Equal("No", localization.Translate("No"));
    }

    private void Write(string path, string text)
    {
        var file = new FileInfo(Path.Combine(root.FullName, path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }
}
