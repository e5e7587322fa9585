namespace Quandor.Game.Levels;

/// <summary>
/// A man in a photo booth cannot stop giggling for his passport photo, and the booth is running out of patience.
/// </summary>
public sealed class Level137 : BaseLevel
{
    public required SceneObject speechText1;
    public required Button seriousnessButton;
    public required ChangingFace faceController;

    /// <summary>His face after each counted tap, each one straighter than the last.</summary>
    public List<SceneObject> straighter = [];

    /// <summary>Taps since the booth last lost its patience.</summary>
    public int counter;

    public void ButtonClicked()
    {
        counter++;
        TapFeedback();
        ShowStraighter();
        if (counter == 3) EndWith(Done());
    }

    /// <summary>Starts the ending at once.</summary>
    public void Stop() => EndWith(Done());

    /// <summary>The face gave up waiting: a wrong answer, and he is back to giggling. The level stays open.</summary>
    public void WrongChoice()
    {
        soundManager.PlayClick();
        Play(soundManager.failSound);
        Vibrate();
        uiManager.ShowTrueOrFalse(false);
        counter = 0;
        ShowStraighter();
    }

    protected override void Arrange()
    {
        CloseInput();
        counter = 0;
        Hide(speechText1, seriousnessButton.Object);
        ShowStraighter();
    }

    protected override Routine LetsStart()
    {
        yield return Wait(0.5f);
        yield return Talk(speechText1);
        seriousnessButton.Interactable = true;
        Show(seriousnessButton.Object);
        Trigger(seriousnessButton.Object, "BuyuKucul");
        faceController.Enabled = true;
        OpenInput();
    }

    private Routine Done()
    {
        Hide(seriousnessButton.Object);
        faceController.Enabled = false;
        Hide(speechText1);
        yield return Wait(1);
    }

    /// <summary>Shows the face for the taps counted so far; none shows the giggle that he started with.</summary>
    private void ShowStraighter()
    {
        for (var i = 0; i < straighter.Count; i++) straighter[i].SetActive(i == counter - 1);
    }
}
