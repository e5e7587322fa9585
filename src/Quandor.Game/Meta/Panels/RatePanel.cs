/*
 * Takes one rating, fills that many stars, and after a pause goes on to the store prompt and the
 * map.
 */
namespace Quandor.Game.Meta;

public sealed class RatePanel : MenuPanel
{
    public required List<Star> stars;

    private bool clicked;

    /// <param name="yildiz">How many stars were given.</param>
    public void Close(int yildiz)
    {
        // Another tap during the pause would schedule CloseStar again.
        if (clicked) return;
        clicked = true;
        soundManager.PlayClick();
        foreach (var star in stars.Take(yildiz)) star.Full();
        After(1, CloseStar);
    }

    public void CloseStar()
    {
        gameManager.StoreNativePopUp();
        Dismiss();
        gameManager.ShowMap();
    }
}
