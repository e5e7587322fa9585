namespace Quandor.Game.Services.Local;

/// <summary>
/// What the local services share: a place for their panels, a way to answer later, and the file of events.
/// </summary>
public sealed class LocalServices : Singleton<LocalServices>
{
    public const string EventFile = "events.jsonl";

    private const int MaxEventBytes = 1 << 20, FramesBetweenWrites = 120;

    private readonly List<string> unwritten = [];
    private bool quitting;

    /// <summary>Like a real service, a local one never answers from inside the call.</summary>
    public static void Later(Action answer, float seconds = 0) => Instance.After(seconds, answer);

    public static T Show<T>(string panel, SceneObject? parent = null) where T : class =>
        World.Current.Instantiate($"Panels/Services/{panel}", parent ?? Instance.Object).Get<T>();

    public void Record(string line)
    {
        unwritten.Add(line);

        // Those who hear of the quit later than this does have last words too.
        if (quitting) Write();
    }

    protected override void OnFrame()
    {
        if (Time.Frame % FramesBetweenWrites == 0) Write();
    }

    protected override void OnPause(bool paused) => Write();

    protected override void OnQuit()
    {
        quitting = true;
        Write();
    }

    private void Write()
    {
        if (unwritten.Count > 0)
            new CappedFile(World.Host.Data, EventFile, MaxEventBytes).AppendLine(string.Join('\n', unwritten));
        unwritten.Clear();
    }
}
