namespace Quandor.Game.Levels;

public enum PromptedInput { Space, Left, Right, Wheel, Hold }

/// <summary>Tells the player, while input is open, which key a level needs.</summary>
public sealed class KeyPrompt : LevelBehaviour
{
    public required PromptedInput input;

    protected override void OnBuilt() => Object.Alpha = 0;

    protected override void OnFrame()
    {
        var wanted = InputOpen && Object.GetInParents<BaseLevel>() is not { levelComplated: true };
        Object.Alpha = Math.Clamp(Object.Alpha + (wanted ? 5 : -5) * Time.Delta, 0, 1);
    }
}
