/*
 * Runs a level in two stages around a row of choice buttons. At the start, an outcome's setup can
 * call back into AddChoice, which builds a hidden button and wires its click; then the intro
 * plays, the row appears and input opens. A click runs Pick, which closes the intro and the row,
 * and then the outcome's own callback.
 */
namespace Quandor.Game.Levels.SceneActions;

/// <summary>
/// An intro, then two to four square buttons, each of which plays an outcome of its own. No pick is wrong.
/// </summary>
public sealed class SelectionLevel : SceneActionLevel
{
    private const float RowY = -365;

    public required SubScene mainScene;
    public required List<SubScene> subSceneList;
    public required SceneObject buttonPanel, smokeVFX;

    private readonly List<SceneObject> _buttonList = [];
    private float[] _buttonPositions = [];

    /// <summary>
    /// Makes the next button of the row. A pick closes the intro and then calls <paramref name="picked"/>.
    /// </summary>
    public SceneObject AddChoice(Picture image, Action picked)
    {
        var button = Get<AssetTable>().CreateSelectionButton(image);
        // Registering comes first, so that Pick is on the click signal before the outcome's
        // callback is added.
        RegisterButton(button);
        button.Get<Button>().Click.Add(picked);
        return button;
    }

    public void RegisterButton(SceneObject buttonObject)
    {
        buttonObject.SetParent(buttonPanel, keepPlace: false);
        // The count before the add is the slot index: with three outcomes the first button lands
        // at x -250, and a fourth would run off the array.
        buttonObject.LocalPosition = new Vector2(_buttonPositions[_buttonList.Count], RowY);
        _buttonList.Add(buttonObject);
        buttonObject.Name = $"choice{_buttonList.Count}";
        var square = buttonObject.Get<ChoiceSquareButton>();
        square.button.Click.Add(() => Pick(square));
    }

    protected override void OnBuilt()
    {
        base.OnBuilt();
        _buttonPositions = subSceneList.Count switch
        {
            2 => [-150, 150],
            3 => [-250, 0, 250],
            4 => [-366, -116, 134, 384],
            _ => throw new InvalidOperationException($"a choice needs two to four outcomes, not {subSceneList.Count}"),
        };
    }

    protected override void Arrange()
    {
        subSceneList.ForEach(outcome => outcome.SetupSubScene());
        subSceneList.ForEach(outcome => outcome.DeactivateScene());
        Hide(smokeVFX);
    }

    protected override Routine InitiateLevel()
    {
        Show(mainScene.Object);
        yield return Wait(0.5f);
        yield return mainScene.ActivateScene();
        yield return Wait(0.5f);
        Show(_buttonList);
        StartLevel();
    }

    private void Pick(ChoiceSquareButton picked)
    {
        UIButtonOpenLock();
        mainScene.DeactivateScene();
        GiveFeedback();
        Run(picked.BlinkGodFX());
        Show(smokeVFX);
        Hide(_buttonList);
        // Input was locked above and must open again for the outcome, so levelBegin is raised here
        // as well as after the intro.
        StartLevel();
    }
}
