using Quandor.Game.Core;

namespace Quandor.Game.Levels;

/// <summary>
/// A face that loses its patience, one picture at a time, once its level lets it start. Two seconds after its
/// last-but-one picture has run out, it gives up on the player, once in a run of the level.
/// </summary>
public sealed class ChangingFace : LevelBehaviour
{
    public required Level137 LevelScript;

    /// <summary>From patient to fed up.</summary>
    public required List<Picture> faces;

    public float TimeBetweenFaceChange;
    public required FadeScript blackout;

    public bool Overdue;

    private Image faceImage = null!;
    private Animator? _animator;
    private int faceIndex;
    private float _timer;

    /// <summary>Back to patient, with a short grace before the first change.</summary>
    public void ResetFace()
    {
        Overdue = false;
        _timer = -0.15f;
        blackout.HideImage();
        faceIndex = 0;
        faceImage.Art = faces[0];
        _animator?.Enabled = false;
    }

    protected override void OnCreate()
    {
        Overdue = false;
        _animator = Object.TryGet<Animator>();
        faceImage = Get<Image>();
        ResetFace();
        Enabled = false;
    }

    protected override void OnFrame()
    {
        _timer += Time.Delta;
        if (!Overdue && faceIndex == 3 && _timer > TimeBetweenFaceChange)
        {
            Overdue = true;
            Run(OverdueCheck());
        }

        if (_timer > TimeBetweenFaceChange) NextFace();
    }

    private void NextFace()
    {
        _timer = 0;
        if (faceIndex == 0) _animator?.Enabled = true;
        faceIndex = Math.Clamp(faceIndex + 1, 0, faces.Count - 1);
        faceImage.Art = faces[faceIndex];
    }

    private Routine OverdueCheck()
    {
        yield return Wait(2);
        // A player who finished within these two seconds has won, and is not told otherwise.
        if (!Overdue || LevelScript.levelComplated) yield break;
        blackout.ShowImage();
        LevelScript.WrongChoice();
    }
}
