namespace Quandor.Game.Levels;

/// <summary>Carries the events of a held animation to its level.</summary>
public sealed class TimeAnimationScript : Behaviour
{
    public required SceneObject manager;

    public void TimeBack()
    {
        manager.TryGet<Level20>()?.TimeBack();
        manager.TryGet<Level124>()?.ZamanGeriAlindi();
    }

    public void TimeNext() => manager.Get<Level20>().TimeNext();
}
