namespace Quandor.Game.Levels;

/// <summary>
/// A girl is crying for fresh milk. With the bucket under the cow and three squeezes, she gets a milk moustache like
/// Grandpa's.
/// </summary>
public sealed class Level379 : BaseLevel
{
    public required Clip childLaugh, childCry, milking;
    public required SceneObject speechText1, speechText2, nest1, cowButton, girlPos1, girlPos2, bucketPos1,
        bucketPos2, bucketPos3;

    /// <summary>Squeezes so far.</summary>
    public int i;

    public void CowButtonClick()
    {
        i++;
        Play(milking);
        if (i == 3) EndWith(Done());
    }

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, cowButton, bucketPos1, bucketPos2, bucketPos3, girlPos2);
        Play(childCry);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    /// <summary>Once the bucket stands under the cow, the cow can be milked.</summary>
    protected override void OnFrame()
    {
        if (!InputOpen || !nest1.Get<Nest>().inNest || levelComplated) return;
        Hide(nest1);
        Show(cowButton, bucketPos1);
    }

    private Routine Done()
    {
        Swap(bucketPos1, bucketPos2);
        yield return Wait(1.5f);
        Swap(bucketPos2, bucketPos3);
        Swap(girlPos1, girlPos2);
        Hide(speechText1);
        Play(childLaugh);
        yield return Talk(speechText2);
        yield return Wait(0.5f);
    }
}
