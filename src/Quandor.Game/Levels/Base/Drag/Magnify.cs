namespace Quandor.Game.Levels;

/// <summary>Marks each <see cref="Proof"/> that it touches as found.</summary>
public sealed class Magnify : LevelBehaviour
{
    /// <summary>Particles, thrown at each find.</summary>
    public SceneObject? effect;

    public Clip? sound;

    protected override void OnCreate() => Hide(effect);

    protected override void OnContactEnter(Collider other)
    {
        if (other.Channel != ContactChannel.TwoD || other.Object.TryGet<Proof>() is not { evidenceOpened: false } proof)
            return;
        Show(effect);
        effect?.Get<Particles>().Play();
        Play(sound);
        Vibrate();
        proof.evidenceOpened = true;
    }
}
