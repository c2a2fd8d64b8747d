/*
 * Shows a bout as two names above a single gauge, which fills with the player's part of the health
 * that both sides have left. The plaque, the banners and the showing and hiding come from
 * InformationBar. SetData and UpdateArenaProgress only write values and do not open the bar.
 */
namespace Lumenfall.UI.Hud;

/// <summary>The two names of an arena bout, over a tug of war between what is left of their health.</summary>
public sealed class UIArenaInformationBar : InformationBar
{
    private const float BarWidth = 450;

    private readonly Label playerName, opponentName;
    private readonly Gauge share;

    public UIArenaInformationBar() => Build(Plaque(
        Kit.Row(
                Kit.Icon("sword", 34).Named("PlayerImage"),
                Kit.Text(out playerName, Theme.Body.Left().In(Theme.Secondary.Lighter(0.5f))).FillWidth(),
                Kit.Text("VS", Theme.Heading.In(Theme.Accent)),
                Kit.Text(out opponentName, Theme.Body.Right().In(Theme.Bad)).FillWidth(),
                Kit.Icon("skull", 34).Named("OpponentImage"))
            .Gap(8).Size(BarWidth, 38).Pin(Anchor.Top, 0, -4),
        Kit.Gauge(out share, Theme.Secondary).Skin(Skins.Box(Theme.Danger, Theme.Outline, 14))
            .Size(BarWidth + 6, 28).Pin(Anchor.Bottom, 0, 9)).Hidden());

    public override UIType GetUIType() => UIType.kArenaInformationBar;

    public void SetData(string player, string opponent) => (playerName.Text, opponentName.Text) = (player, opponent);

    /// <summary>
    /// Health of 30 against 90 gives 0.25. Testing the player first also avoids dividing zero by
    /// zero when both are down.
    /// </summary>
    public void UpdateArenaProgress(double playerHP, double opponentHP) =>
        share.Value = playerHP > 0 ? (float)(playerHP / (playerHP + Math.Max(0, opponentHP))) : 0;
}
