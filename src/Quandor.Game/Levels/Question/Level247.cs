namespace Quandor.Game.Levels;

/// <summary>A lab mouse must choose one of three tangled tunnels, and only one of them ends at the cheese.</summary>
public sealed class Level247 : QuestionLevel
{
    public required List<Image> lines;

    protected override void Arrange() => lines[0].Fill = lines[1].Fill = 0;

    protected override Routine LetsStart() => QuestionIntro();

    protected override Routine Done()
    {
        HideChoices();
        yield return Draw(1, lines[0]);
        yield return Draw(1, lines[1]);
        yield return Wait(0.5f);
    }

    /// <summary>Draws the line over that time, one frame at a time; it stops a hair short of the end.</summary>
    private Routine Draw(float time, Image image)
    {
        for (var elapsed = 0f; elapsed < time; elapsed += Time.Delta)
        {
            image.Fill = Math.Clamp(elapsed / time, 0, 1);
            yield return null;
        }
    }
}
