namespace Quandor.Game.Levels.SceneActions;

/// <summary>A choice button with a picture on it. It begins hidden.</summary>
public sealed class ChoiceSquareButton : LevelBehaviour
{
    public required SceneObject GodEffect;
    public required Image _image;
    public float DelayTime = 0.2f;

    public Button button => Get<Button>();

    /// <summary>The picture keeps its shape, within the room that the template gave it.</summary>
    public void SetImage(Picture newImage)
    {
        var room = Math.Max(_image.Object.Size.X, _image.Object.Size.Y);
        (_image.Art, _image.Object.Size) =
            (newImage, newImage.Size * room / Math.Max(newImage.Size.X, newImage.Size.Y));
    }

    public Routine BlinkGodFX()
    {
        Show(GodEffect);
        yield return Wait(DelayTime);
        Hide(GodEffect);
    }

    protected override void OnCreate() => Hide(GodEffect, Object);
}
