namespace Quandor.Game.Levels.SceneActions;

/// <summary>The usual vibration and click, for a button to call.</summary>
public sealed class ButtonFeedback : LevelBehaviour
{
    public static void Feedback() => TapFeedback();
}
