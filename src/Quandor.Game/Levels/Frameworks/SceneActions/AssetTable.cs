namespace Quandor.Game.Levels.SceneActions;

/// <summary>
/// A level's hint, and the template of its choice buttons. It sits beside the <see cref="SceneActionLevel"/>.
/// </summary>
public sealed class AssetTable : Behaviour
{
    public required string helpText;
    public Template? choice;

    public string GetHelpText() => helpText;

    public SceneObject CreateSelectionButton(Picture image)
    {
        var button = (choice ?? throw new InvalidOperationException("The asset table has no choice button."))
            .Instantiate(Object);
        button.Get<ChoiceSquareButton>().SetImage(image);
        return button;
    }
}
