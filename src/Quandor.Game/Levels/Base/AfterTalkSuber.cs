namespace Quandor.Game.Levels;

/// <summary>Keeps its object hidden until the level's first speech is over.</summary>
public sealed class AfterTalkSuber : Behaviour
{
    protected override void OnCreate()
    {
        if (Object.GetInParents<IAfterInitialTalk>() is not { } level) return;
        Object.Hide();
        level.GetSubscribeToAfterTalk(Object);
    }
}
