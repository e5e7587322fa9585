namespace Quandor.Game.Levels;

/// <summary>A fishbowl that slides to the right while the device is tilted, and breaks on the loudspeaker.</summary>
public sealed class FishDome : Tilting
{
    private const string Loudspeaker = "HoparlorZemin";
    private const float SlightTilt = 0.2f;

    /// <summary>It takes tilts at all.</summary>
    public bool deposit;

    /// <summary>A hint, shown until the first tilt.</summary>
    public SceneObject? hand;

    public Signal OnBreak = new();

    private bool firstTilt;

    protected override void OnStart()
    {
        base.OnStart();
        Hide(hand);
        Object.Add<StrongGravity>();
    }

    protected override void OnFrame()
    {
        if (!deposit || !InputFree) return;
        firstTilt |= Slope > SlightTilt;
        hand?.SetActive(!firstTilt);
        if (Slope <= StrongTilt) return;
        if (effect?.LocalScale.X == 0) Flash(effect);
        Object.Translate(new Vector2(Stride, 0));
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Object.Name != Loudspeaker) return;
        if (effect is not null)
        {
            // The last flash outlives the bowl, so it needs another parent and a timer of its own.
            effect.SetParent(Object.Parent!);
            Glow(effect, true);
            effect.Get<Graphic>().After(0.2f, () => Glow(effect, false));
        }

        OnBreak.Raise();
        Object.Destroy();
    }
}
