namespace Quandor.Game.Meta;

/// <summary>Opens the link of the game that its teaser shows.</summary>
public sealed class GoToOtherGames : MetaBehaviour
{
    public CrossPromoContent? content;

    public void GoToCrossPromo() => settings.GoToCrossPromo(content?.randomValue ?? 1);

    protected override void OnCreate() => Get<Button>().Click.Add(GoToCrossPromo);
}
