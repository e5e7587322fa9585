namespace Quandor.Game.Core;

/// <summary>What the game flow and the interface ask of the level map.</summary>
public interface IMap
{
    /// <summary>All that is seen of the map, which is up while this is active.</summary>
    SceneObject mapCam { get; }

    SceneObject mapSpecialButton { get; }

    bool cursorIsMoving { get; }

    void CreateMap();

    void Show();

    void Hide();

    /// <summary>Aims the cursor at the button of the next level.</summary>
    void SelectDestination();

    /// <summary>Puts the cursor on a button at once.</summary>
    void CursorPosition(int dn);

    /// <summary>Scrolls the map to the cursor's destination.</summary>
    void MiddleOfTheMap();

    /// <summary>Walks the cursor to its destination, and opens what waits there.</summary>
    void Move();
}
