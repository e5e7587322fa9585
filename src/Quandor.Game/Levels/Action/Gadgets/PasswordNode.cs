namespace Quandor.Game.Levels.Gadgets;

/// <summary>One dot of a pattern lock, which knows the two dots that it is joined to in the pattern.</summary>
public sealed class PasswordNode : Behaviour
{
    public int _nodeID, _beforeNode = -1, _afterNode = -1;

    public bool CheckNeigh(int value) => value == _afterNode || value == _beforeNode;
}
