namespace Quandor.Game.Levels;

/// <summary>Lines that draw themselves, together, in a second.</summary>
public sealed class drawLine : LevelBehaviour
{
    public required List<SceneObject> cizgiler;

    public void draw()
    {
        Show(cizgiler);
        Run(Tween.Over(1, Ease.Linear, fill => cizgiler.ForEach(line => line.Get<Image>().Fill = fill)));
    }
}
