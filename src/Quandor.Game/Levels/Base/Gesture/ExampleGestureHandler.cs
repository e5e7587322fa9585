namespace Quandor.Game.Levels;

/// <summary>Opens the drawn evidence on its object when a shape has been recognised.</summary>
public sealed class ExampleGestureHandler : Behaviour
{
    private DrawProof kanit => Get<DrawProof>();

    public void OnRecognize(GestureShape? result)
    {
        if (result is not null) kanit.ProofOpened();
    }
}
