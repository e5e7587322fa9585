namespace Quandor.Game.Levels;

/// <summary>
/// Changes the scene, once, when some evidence is found; without <see cref="to"/>, when its own object lights up as a
/// god effect. It lets a template answer the player at moments of which the level's script says nothing.
/// </summary>
public sealed class Reaction : LevelBehaviour
{
    public List<IEvidence> to = [];

    /// <summary>Kept hidden until then.</summary>
    public List<SceneObject> show = [];

    public List<SceneObject> hide = [];
    public Clip? sound;
    public Signal @do = new();

    protected override void OnBuilt() => Hide(show);

    protected override void OnFrame()
    {
        if (to.Count > 0 ? !to.TrueForAll(evidence => evidence.IsFound) : Object.LocalScale == Vector2.Zero) return;
        Enabled = false;
        Hide(hide);
        Show(show);
        Play(sound);
        @do.Raise();
    }
}
