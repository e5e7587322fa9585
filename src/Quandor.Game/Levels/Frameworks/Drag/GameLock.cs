namespace Quandor.Game.Levels;

/// <summary>Keeps behaviours switched off while a level's input is closed.</summary>
public sealed class GameLock : Behaviour
{
    /// <summary>An object's name stands for the first of its behaviours that takes the pointer.</summary>
    public List<IPointerHandler> lockList = [];

    public void LockMono() => Switch(false);

    public void UnlockMono() => Switch(true);

    private void Switch(bool on)
    {
        foreach (var locked in lockList.Cast<Behaviour>()) locked.Enabled = on;
    }
}
