namespace Quandor.Game.Levels;

/// <summary>For a button that its level opens and closes itself: its glint shows only while it can be tapped.</summary>
internal static class ButtonOffer
{
    public static void Offer(this Button button, bool open)
    {
        button.Interactable = open;
        button.Object.Find("glint")?.SetActive(open);
    }
}
