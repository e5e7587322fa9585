namespace Quandor.Game.Meta;

/// <summary>
/// The level map. A bracket is built when it first comes near the screen, and is active only while it is near.
/// </summary>
public sealed partial class MapManager : Singleton<MapManager>, IMap
{
    public const int bracketCount = GameManager.LevelsPerGod;

    /// <summary>Only the foot of the spare piece at the top is in the map.</summary>
    private const float PieceHeight = 1920, SpareHeight = 300;

    /// <summary>More than the map can glide in a frame.</summary>
    private const float Margin = 300;

    public required List<MapPiece> pieces;
    public required List<SpawnPoint> spawnPoints;
    public required Vector2 godSpawn, bonusLevelSpawn;

    /// <summary>All that is seen of the map.</summary>
    public required SceneObject mapCam;

    public required SceneObject piecesContainer, mainBadge, mapSpecialButton;

    /// <summary>Holds the pieces and the cursor, raised above the strip of ground at the map's foot.</summary>
    public required SceneObject road;
    public required ScrollView scrollView;

    /// <summary>The number of the level that the cursor stands on.</summary>
    public string visibleId = "";

    public int levelCount, pieceCount;

    private readonly Dictionary<int, Bracket> brackets = [];
    private (int First, int Last) inView = (0, -1);

    public MapRewards Rewards { get; private set; } = null!;

    /// <summary>
    /// The highest order number whose button is unlocked. It follows the stored progress at the cursor's pace.
    /// </summary>
    public int Reached { get; private set; }

    public static int BonusCount => FirebaseRemote.Instance.bonusLevel
        ? Math.Min(Game.BonusLevelIds.Count, BonusLevelManager.instance.lockerLevelId.Count) : 0;

    SceneObject IMap.mapCam => mapCam;

    SceneObject IMap.mapSpecialButton => mapSpecialButton;

    bool IMap.cursorIsMoving => cursorIsMoving;

    private static GameManager Game => GameManager.Instance;

    /// <summary>Every second piece is mirrored.</summary>
    public static int Direction(int godId) => godId % 2 == 0 ? 1 : -1;

    public MapPiece PieceOf(int godId) => pieces[godId % pieces.Count];

    public void CreateMap()
    {
        levelCount = Settings.Instance.thisBuildLevelCount;
        pieceCount = (levelCount + bracketCount - 1) / bracketCount + 1;
        (Rewards, Reached) = (new MapRewards(Prefs, levelCount), Game.GetLastLevelId());
        scrollView.content.Size =
            new Vector2(Screen.Width, road.LocalPosition.Y + (pieceCount - 1) * PieceHeight + SpareHeight);
        LayOutPointers();
        SelectDestination();
        CursorPosition(levelCount < Game.orderNumber ? targetButtonId - 1 : targetButtonId);
        MiddleOfTheMap();
    }

    public void Show()
    {
        mapCam.Show();
        Check();
    }

    public void Hide()
    {
        Halt();
        mapCam.Hide();
    }

    /// <summary>
    /// Brings the statues, and everything else in view, up to date. The rest catches up when it comes into view.
    /// </summary>
    public void Check()
    {
        foreach (var item in piecesContainer.GetAllInChildren<MapItem>()) item.Check();
        AimPointers();
    }

    public void GiftOpened(int odulSiraNo)
    {
        Rewards.OpenGift(odulSiraNo);
        Check();
    }

    public void GiftBoxOpened(int tanriNo)
    {
        Rewards.OpenBox(tanriNo);
        Check();
    }

    /// <summary>Leads from a god to the bracket's box, if that is still shut.</summary>
    public void CheckGiftBox(int godId)
    {
        if (Rewards.BoxWaits(godId)) UiManager.Instance.ShowGiftBox(godId, clickStatus: false);
        else Move();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsInstance) Answer.Give<IMap>(World, this);
    }

    protected override void OnLateFrame()
    {
        if (!mapCam.IsActive) return;
        ShowBracketsInView();
        CheckUnusedGifts();
    }

    private void ShowBracketsInView()
    {
        int At(float screenY) => Math.Clamp((int)(piecesContainer.ScreenToLocal(new Vector2(0, screenY)).Y
            / PieceHeight), 0, pieceCount - 1);
        var (first, last) = (At(-Margin), At(Screen.Height + Margin));
        if (inView == (first, last)) return;
        inView = (first, last);
        for (var godId = first; godId <= last; godId++) BracketOf(godId);
        foreach (var (godId, bracket) in brackets) bracket.Object.SetActive(godId >= first && godId <= last);
    }

    private Bracket BracketOf(int godId)
    {
        if (brackets.TryGetValue(godId, out var built)) return built;
        var made = PieceOf(godId).path.Instantiate(piecesContainer, piece => piece.Get<Bracket>().Furnish(godId));
        made.LocalPosition = new Vector2(0, godId * PieceHeight);
        made.SiblingIndex = brackets.Keys.Count(lower => lower < godId);
        made.SetActive(godId >= inView.First && godId <= inView.Last);
        return brackets[godId] = made.Get<Bracket>();
    }

    /// <summary>Where a button is on the map, whether it has been built or not.</summary>
    private Vector2 PlaceOf(int button)
    {
        var (godId, index) = Math.DivRem(button, bracketCount);
        return spawnPoints[index].at * new Vector2(Direction(godId), 1) + new Vector2(0, godId * PieceHeight);
    }

    private Vector2 OnScreen(int button) => piecesContainer.LocalToScreen(PlaceOf(button));
}
