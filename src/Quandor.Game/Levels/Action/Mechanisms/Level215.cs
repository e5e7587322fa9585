namespace Quandor.Game.Levels;

/// <summary>Five truant cherubs are caught and returned to choir practice.</summary>
public sealed class Level215 : BaseLevel
{
    private const int AngelsNeeded = 5;

    /// <summary>Its first child flies to the right, and its second to the left.</summary>
    public required Template AngelTemplate;

    public required SceneObject leftSpawn, RightSpawn, AngelGroup;

    /// <summary>One more of these is shown for each catch.</summary>
    public List<SceneObject> choir = [];

    public int angelCount;

    private Job? spawner;

    public void AngelCount()
    {
        Show(choir.ElementAtOrDefault(angelCount));
        if (++angelCount == AngelsNeeded) EndWith(Done());
    }

    protected override void Arrange() => Hide(choir);

    protected override Routine LetsStart()
    {
        yield return AngelIntro();
        spawner = Run(AngelSpawner());
    }

    private Routine AngelSpawner()
    {
        while (true)
        {
            var (randomY, side) = (Chance.Range(200, -200), Chance.Range(0, 2));
            var cherub = AngelTemplate.Instantiate(AngelGroup);
            cherub.Position = (side == 0 ? leftSpawn : RightSpawn).Position - new Vector2(0, randomY);
            ShowOnly(cherub.Children, side);
            if (side == 1) cherub.Get<AngelControl>().speed *= -1;
            yield return Wait(1);
        }
    }

    private Routine Done()
    {
        spawner?.Stop();
        yield return Wait(0);
    }
}
