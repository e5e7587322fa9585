/*
 * Turns the start, course and end of a contact into the three kinds of event, each passed through
 * Counts first.
 */
namespace Quandor.Game.Levels.Story;

/// <summary>Reports what its collider meets.</summary>
public sealed class CollidableObject : StoryObject<CollidableObjectSourceActionType>
{
    /// <summary>When set, only objects of this one's name count.</summary>
    public SceneObject? _collideObject;

    protected override void OnBuilt() => Get<Collider>();

    protected override void OnContactEnter(Collider other)
    {
        // Leaving here also skips the GodVoice call, which goes with entering alone.
        if (!Counts(other)) return;
        Raise(CollidableObjectSourceActionType.OnCollisionEnter);
        GodVoice(false);
    }

    protected override void OnContactStay(Collider other)
    {
        if (Counts(other)) Raise(CollidableObjectSourceActionType.OnCollisionStay);
    }

    protected override void OnContactExit(Collider other)
    {
        if (Counts(other)) Raise(CollidableObjectSourceActionType.OnCollisionExit);
    }

    /// <summary>
    /// Names are compared, not the objects themselves, so another object of the same name counts
    /// too. With _collideObject unset, whatever is met counts.
    /// </summary>
    private bool Counts(Collider other) => _collideObject is null || other.Object.Name == _collideObject.Name;
}
