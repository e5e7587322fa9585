namespace Quandor.Game.Levels;

/// <summary>
/// One of two linked pieces: dragging either moves the other the opposite way, until they are far apart or, with <see
/// cref="zoom"/>, together.
/// </summary>
public sealed class InterlockingDrag : Draggable, IEvidence
{
    private const int Edge = Screen.Width / 6;

    public required InterlockingDrag obj1, obj2;
    public Clip? sound;
    public bool zoom, xAxis, yAxis, proofOpened;

    public InterlockingDrag() => changeLayer = false;

    public bool IsFound => proofOpened;

    private InterlockingDrag Partner => this == obj1 ? obj2 : obj1;
    private float differance => zoom ? (obj1.Object.Size.X + obj2.Object.Size.X) / 4 : Screen.Width;
    private bool isLimitExceeded => zoom && Input.Pointer.X is < Edge or > Screen.Width - Edge;

    protected override bool MayGrab() => !proofOpened;

    protected override void MoveTo(Vector2 place)
    {
        if (proofOpened || isLimitExceeded) return;
        var step = (place - Object.ScreenPosition) * new Vector2(xAxis ? 1 : 0, yAxis ? 1 : 0);
        var before = Object.ScreenPosition - Partner.Object.ScreenPosition;
        Object.ScreenPosition += step;
        Partner.Object.ScreenPosition -= step;

        // A quick mouse can carry the pieces right through each other within one frame, so the whole way is tested.
        var after = before + 2 * step;
        if (zoom ? Vector2.Zero.DistanceToSegment(before, after) >= differance : after.Length() <= differance) return;
        proofOpened = Partner.proofOpened = true;
        LetGo(effect);
        Play(sound);
    }
}
