namespace Quandor.Game.Levels;

/// <summary>A cherub who flies across the screen until he is caught or well out of sight.</summary>
public sealed class AngelControl : LevelBehaviour
{
    private const float Lifetime = 6;

    public float speed;

    public void Control()
    {
        TapFeedback();
        Object.GetInParents<Level215>()!.AngelCount();
        Object.Destroy();
    }

    protected override void OnCreate() => After(Lifetime, Object.Destroy);

    protected override void OnFrame() => Object.Translate(new Vector2(speed * Time.Delta, 0));
}
