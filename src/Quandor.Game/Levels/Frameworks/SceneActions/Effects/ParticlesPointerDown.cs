namespace Quandor.Game.Levels.SceneActions;

/// <summary>Runs its particles while the pointer is held.</summary>
public sealed class ParticlesPointerDown : Behaviour
{
    protected override void OnBuilt() => Get<Particles>().PlayWhenShown = false;

    protected override void OnFrame()
    {
        if (Input.PointerWentDown) Get<Particles>().Play();
        if (Input.PointerWentUp) Get<Particles>().Stop();
    }
}
