namespace Quandor.Game.Core;

/// <summary>The banner for a right or a wrong answer.</summary>
public sealed class TrueOrFalsePanel : Behaviour
{
    public required SceneObject right, wrong;

    public void Durum(bool state)
    {
        right.SetActive(state);
        wrong.SetActive(!state);
        After(state ? 2 : 1, Object.Destroy);
    }
}
