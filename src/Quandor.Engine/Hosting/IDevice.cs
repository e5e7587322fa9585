namespace Quandor.Engine;

/// <summary>The player's computer: what it says of itself, and the favours it does for the game.</summary>
public interface IDevice
{
    /// <summary>The system's language as a lower-case ISO 639 code, such as "en".</summary>
    string Language { get; }

    /// <summary>The system's region as an upper-case ISO 3166 code, such as "GB"; empty when it names none.</summary>
    string Region { get; }

    string Model { get; }
    string OperatingSystem { get; }

    /// <summary>
    /// A random identifier that lasts as long as the data folder, and says nothing about the hardware.
    /// </summary>
    string Id { get; }

    string AppId { get; }
    string AppVersion { get; }

    /// <summary>
    /// Opens a web link in the browser and logs a store link. Anything else is refused, and gives false.
    /// </summary>
    bool OpenLink(string link);

    void CopyToClipboard(string text);

    /// <summary>
    /// Shows a notification when its time comes, if the game is still running then, minimised or not.
    /// </summary>
    void Schedule(Notification notification);

    void CancelNotifications();
}
