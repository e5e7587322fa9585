namespace Quandor.Game.Core;

/// <summary>Shows one of its <see cref="angels"/>, or else of its children, picked at random.</summary>
public sealed class RandomAngel : Behaviour
{
    public List<SceneObject> angels = [];

    protected override void OnCreate()
    {
        if (angels.Count == 0) angels.AddRange(Object.Children);
        var picked = Chance.Pick(angels);
        angels.ForEach(angel => angel.SetActive(angel == picked));
    }
}
