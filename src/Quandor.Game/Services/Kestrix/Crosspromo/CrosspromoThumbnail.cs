/*
 * Plays one promotion at a time and reports it as completed after clipSeconds, unless another
 * replaces it first.
 */
namespace Kestrix;

/// <summary>The frame in which a promotion plays.</summary>
public sealed class CrosspromoThumbnail : Behaviour
{
    public required SceneObject video;
    public required Label title;
    public float clipSeconds = 5;

    private SceneObject? playing;
    private Action? redirect;
    private Job? end;

    public void Play(Template clip, string clipTitle, Action tapped)
    {
        playing?.Destroy();
        // Without this, the replaced clip's timer would report completion while the new clip is
        // still playing.
        end?.Stop();
        (playing, title.Text, redirect) = (clip.Instantiate(video), clipTitle, tapped);
        end = After(clipSeconds, () => KXCrosspromoManager.Instance.Completed(true));
    }

    public void Redirect() => redirect?.Invoke();
}
