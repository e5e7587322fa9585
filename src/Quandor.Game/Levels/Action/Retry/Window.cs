namespace Quandor.Game.Levels;

/// <summary>A draughty window that shuts for good.</summary>
public sealed class Window : LevelBehaviour
{
    public required SceneObject window_Pos1, window_Pos2, wind;
    public bool isClose;

    public void WindowClose()
    {
        Swap(window_Pos1, window_Pos2);
        Hide(wind);
        isClose = true;
    }
}
