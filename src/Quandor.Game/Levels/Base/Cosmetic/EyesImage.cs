namespace Quandor.Game.Levels;

/// <summary>A blink whose frames are the pictures below it, shown one at a time.</summary>
public class EyesImage : Blinker
{
    private List<SceneObject> eyes = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        eyes = Object.Descendants(hiddenToo: true).FindAll(part => part.TryGet<Image>() is not null);
    }

    protected override Routine Blink()
    {
        foreach (var eye in eyes)
        {
            eye.Show();
            yield return Wait(FrameSeconds);
            eye.Hide();
        }
    }

    protected override void OpenEyes() => eyes.ForEach(eye => eye.Hide());
}
