namespace Quandor.Game.Meta;

/// <summary>A decoration of the map, which moves at a pace of its own.</summary>
public sealed class Decor : Behaviour
{
    protected override void OnStart() => Get<Animator>().Speed = Chance.Range(1f, 2f);
}
