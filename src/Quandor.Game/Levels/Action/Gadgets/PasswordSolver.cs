namespace Quandor.Game.Levels.Gadgets;

/// <summary>
/// The fingertip on a pattern lock. A closed path through all the pattern's dots, from neighbour to neighbour, unlocks
/// it.
/// </summary>
public sealed class PasswordSolver : LevelBehaviour
{
    private const int PatternLength = 8, NoNode = -1;

    public required SceneObject _passScreen, _messagesScreen, _textScreen;
    public required Template _line;

    private readonly List<int> _touchedNodeList = [];
    private readonly List<Line> _lines = [];
    private int _lastVisitedNodeID = NoNode;
    private bool _control = true;

    public void Clear()
    {
        _touchedNodeList.Clear();
        _lines.ForEach(line => line.Object.Destroy());
        _lines.Clear();
        (_lastVisitedNodeID, _control) = (NoNode, true);
    }

    protected override void OnFrame()
    {
        // A lifted finger touches nothing, so the next pattern can begin on the dot where the last one ended.
        Get<Collider>().Enabled = Input.PointerHeld && InputFree;
        if (Input.PointerHeld) Object.ScreenPosition = Input.Pointer;
        else if (Input.PointerWentUp) Clear();
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Object.TryGet<PasswordNode>() is not { } node || node._nodeID == _lastVisitedNodeID) return;
        _control &= _lastVisitedNodeID == NoNode || node.CheckNeigh(_lastVisitedNodeID);
        if (!_touchedNodeList.Contains(node._nodeID)) _touchedNodeList.Add(node._nodeID);
        StartLineAt(node.Object.ScreenPosition);
        _lastVisitedNodeID = node._nodeID;

        if (_touchedNodeList.Count < 2 || _touchedNodeList[0] != node._nodeID) return;
        if (_touchedNodeList.Count == PatternLength && _control)
        {
            Hide(_passScreen, Object);
            Show(_messagesScreen, _textScreen);
        }

        Clear();
    }

    private void StartLineAt(Vector2 point)
    {
        _lines.LastOrDefault()?.LockPosition(point);
        _lines.Add(_line.Instantiate(Object.Parent!).Get<Line>());
        _lines[^1].Init(point);
    }
}
