namespace Quandor.Game.Levels.Gadgets;

/// <summary>Falls for ever, at a speed a little different from its neighbours'.</summary>
public sealed class BlobFall : Behaviour
{
    public float speed = 300;

    protected override void OnCreate() => speed = -(speed + Chance.Range(-10f, 10f));

    protected override void OnFrame() => Object.Position += new Vector2(0, speed * Time.Delta);
}
