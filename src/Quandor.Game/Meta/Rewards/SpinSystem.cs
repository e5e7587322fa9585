/*
 * Turns the prize wheel, asking for a video before each spin. ButtonClick hides the buttons and
 * asks; RewardedStatus starts Spin if the video was watched, and Spin draws an outcome, plays its
 * motion and pays when that ends. The counter goes up as a spin starts, so GiveCoin reads the
 * number of the current spin.
 */
using Quandor.Game.Services;

namespace Quandor.Game.Meta;

/// <summary>The prize wheel. Each spin costs a video; the third pays double and the fifth fourfold.</summary>
public sealed class SpinSystem : GameBehaviour
{
    private const float SpinSeconds = 4;

    /// <summary>By outcome, which is also the number of the wheel's motion.</summary>
    private static readonly (int Coins, int Weight)[] Prizes = [(75, 1), (100, 1), (25, 1), (50, 1), (0, 2)];

    public int spinCount = 5;
    public required SceneObject button, noThanksButton;
    public required Animator spin;

    /// <summary>A lamp for each spin.</summary>
    public required List<SceneObject> greenList;

    private int counter;

    public void ButtonClick()
    {
        ShowButtons(false);
        // A refused request brings no report, so the buttons must come back here.
        if (RewardedVideo.Ask(this, RewardedStatus)) soundManager.PlayClick();
        else ShowButtons(true);
    }

    public void RewardedStatus(bool state)
    {
        if (state) Run(Spin());
        else ShowButtons(true);
    }

    private Routine Spin()
    {
        greenList[counter++].Show();
        Log.Info("Cark ceviriliyor...");
        var bag = new WeightedRandomBag<int>();
        foreach (var (index, prize) in Prizes.Index()) bag.AddEntry(index, prize.Weight);
        var outcome = bag.GetRandom();
        spin.SetTrigger($"Animasyon{outcome}");
        yield return Wait(SpinSeconds);

        GiveCoin(Prizes[outcome].Coins);
        if (counter == spinCount) Get<SpinPanel>().Close();
        else ShowButtons(true);
    }

    private void GiveCoin(int verilecekPuan)
    {
        // The switch binds before the product: a prize of 50 pays 100 on the third spin, 200 on
        // the fifth and 50 on the others.
        if (verilecekPuan > 0) uiManager.SpawnCoin(verilecekPuan * counter switch { 3 => 2, 5 => 4, _ => 1 });
    }

    private void ShowButtons(bool shown)
    {
        button.SetActive(shown);
        noThanksButton.SetActive(shown);
    }
}
