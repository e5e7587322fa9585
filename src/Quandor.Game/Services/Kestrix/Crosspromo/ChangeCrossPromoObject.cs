namespace Kestrix;

/// <summary>Makes promotions play in a screen's own thumbnail, for as long as that exists.</summary>
public sealed class ChangeCrossPromoObject : Behaviour
{
    public CrosspromoThumbnail? crossPromolocalController;

    protected override void OnCreate()
    {
        if (crossPromolocalController is null) return;
        KXOBCrosspromoManager.Instance.ChangeThumbnail(crossPromolocalController);
        Log.Info("CrossPromoThumbnail changed");
    }
}
