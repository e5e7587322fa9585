namespace Quandor.Game.Levels;

/// <summary>The striking area of a bat or a boot. It knocks the first ball that it meets up and to the right.</summary>
public sealed class KickBall : LevelBehaviour
{
    private const string BallName = "Top";
    private static readonly Vector2 Knock = new(100000, 100000);

    public bool contact;
    public Clip? sound;

    protected override void OnContactEnter(Collider other)
    {
        if (contact || other.Object.Name != BallName) return;
        contact = true;
        Play(sound);
        other.Object.Parent!.Get<Body>().AddForce(Knock);
    }
}
