/*
 * Tells the game about the machine through SDL and .NET, opens links, fills the clipboard and
 * passes notifications to the Notifier. The locale is read once, at construction, so SDL must be
 * ready by then. Failures to open a link or to copy are logged as warnings and not thrown.
 */
using System.Runtime.InteropServices;
using Quandor.Engine;
using static SDL.SDL3;

namespace Quandor.Desktop;

internal sealed class DesktopDevice(IDataFolder data, Notifier notifier, Log log) : IDevice
{
    private const string IdFile = "device-id.txt";

    private readonly (string Language, string Region) locale = PreferredLocale();

    public string Language => locale.Language;
    public string Region => locale.Region;
    public string Model => $"Desktop ({RuntimeInformation.RuntimeIdentifier})";
    public string OperatingSystem => RuntimeInformation.OSDescription;
    /// <summary>
    /// Read or made on first use and then cached, so the data folder is not touched before somebody
    /// asks.
    /// </summary>
    public string Id => field ??= ReadOrMakeId();
    public string AppId => AppInfo.Id;
    public string AppVersion => AppInfo.Version;

    // Links are logged without their queries, which can carry identifiers.
    public bool OpenLink(string link)
    {
        // A web link that cannot be opened is logged and falls through to the false at the end.
        if (Links.AsWeb(link) is { } address)
        {
            if (SDL_OpenURL(address.AbsoluteUri)) return true;
            log.Warning($"Cannot open {address.Host} in a browser: {SDL_GetError()}");
        }
        else if (Links.IsStore(link))
        {
            // Answered with true although nothing opens, so the caller does not take it for a
            // failure.
            log.Info("A store page was asked for, but a desktop has no store.");
            return true;
        }
        else
        {
            log.Warning("A link was refused: it is neither a web link nor a store link.");
        }
        return false;
    }

    public void CopyToClipboard(string text)
    {
        if (!SDL_SetClipboardText(text)) log.Warning($"Cannot copy to the clipboard: {SDL_GetError()}");
    }

    public void Schedule(Notification notification) => notifier.Schedule(notification);

    public void CancelNotifications() => notifier.CancelAll();

    private string ReadOrMakeId()
    {
        // Null or text that is not a Guid fails to parse, and a new id is then written over it. A
        // kept id is returned in Guid's standard form, whatever its form in the file.
        if (Guid.TryParse(data.Read(IdFile), out var kept)) return kept.ToString();
        var made = Guid.NewGuid().ToString();
        data.Write(IdFile, made);
        return made;
    }

    private static unsafe (string Language, string Region) PreferredLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // A British English system gives ("en", "GB"), and a locale without a country gives an
        // empty region. With no locale listed, English without a region is used.
        var preferred = count > 0
            ? (Text(locales[0]->language).ToLowerInvariant(), Text(locales[0]->country).ToUpperInvariant())
            : ("en", "");
        // Freed only now, because Text has to copy the strings into managed memory first. SDL_free
        // accepts a null pointer, so an empty result needs no check.
        SDL_free(locales);
        return preferred;

        static string Text(byte* utf8) => Marshal.PtrToStringUTF8((IntPtr)utf8) ?? "";
    }
}
