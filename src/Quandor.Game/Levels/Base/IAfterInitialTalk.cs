namespace Quandor.Game.Levels;

/// <summary>
/// A level that keeps some objects hidden until its first speech is over. <see cref="BaseLevel"/> has the two methods
/// ready.
/// </summary>
public interface IAfterInitialTalk
{
    void GetSubscribeToAfterTalk(SceneObject subscriber);

    void ActivateAfterTalks();
}
