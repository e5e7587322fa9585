namespace Quandor.Game.Levels;

/// <summary>
/// Three children hold three tangled strings. Whose one leads to the kite? The right answer traces it up.
/// </summary>
public sealed class Level206 : OwnVerdictLevel
{
    private const float DrawingTime = 1;

    public required SceneObject line;

    protected override void Arrange() => Hide(line);

    protected override Routine LetsStart() => AnswerIntro();

    protected override void Right()
    {
        HideChoices();
        base.Right();
    }

    /// <summary>The string is traced from the hand up to the kite, and ends drawn whole.</summary>
    protected override Routine Done()
    {
        var image = line.Get<Image>();
        image.Fill = 0;
        Show(line);
        for (var elapsed = 0f; elapsed < DrawingTime; elapsed += Time.Delta)
        {
            image.Fill = Math.Clamp(elapsed / DrawingTime, 0, 1);
            yield return null;
        }

        image.Fill = 1;
        yield return null;
    }
}
