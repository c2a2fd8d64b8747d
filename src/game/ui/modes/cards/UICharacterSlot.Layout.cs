/*
 * Builds the fixed-size player card: portrait, name line, three score boxes and a rank badge
 * pinned to the corner. SetData decides which of the boxes are shown and then calls Decorate,
 * which colours the frame, glow and rays by rank.
 */
namespace Lumenfall.UI.Modes;

public sealed partial class UICharacterSlot
{
    /// <summary>
    /// Podium derives its spacing and height from these, and the opponent popup sizes its choices
    /// by them, so a change here moves both.
    /// </summary>
    public const float Width = 202, Height = 326;

    /// <summary>Gold, silver and bronze.</summary>
    private static readonly Color[] Metals = [Theme.Accent, Color.Hex(0xc9d6ea), Color.Hex(0xe2925a)];

    /// <summary>
    /// The two arena boxes exclude each other: combineArenaType shows the one with rank and score,
    /// otherwise the plain score appears if it is not 0.
    /// </summary>
    private readonly Node floorInformation, arenaScoreInformation, arenaBothInformation, rays;
    private readonly Label floorText, arenaScoreText, arenaBothRankingText, arenaBothScoreText;
    private readonly Label accountLevelText, accountNameText, atkText;
    private readonly Image floorIcon, rankImage, characterPreviewImage, glow;

    public UICharacterSlot() => Build(Kit.Column(
            Kit.Group("Portrait",
                Kit.Rays(210, Theme.Accent.WithAlpha(0.5f)).Out(out rays),
                Kit.Icon(out glow, 186, "glow"),
                Kit.Icon(out characterPreviewImage, 190)).Height(190).Clipped(),
            Kit.Column(
                Kit.Text(out accountNameText).Height(32),
                Kit.Row(
                    Kit.PlayerLevel(out accountLevelText),
                    Kit.Amount("power", out atkText, Theme.Small).Gap(0)).Gap(8).Height(30)).Named("AccountInformation").Gap(0),
            Score(Kit.Amount(out floorIcon, out floorText, Theme.Body.In(Theme.Accent)))
                .Named("FloorInformation").Out(out floorInformation),
            Score(Kit.Amount("trophy", out arenaScoreText, Theme.Body.In(Theme.Accent))).Out(out arenaScoreInformation),
            Score(
                Kit.Amount("ranking", out arenaBothRankingText, Theme.Small),
                Kit.Amount("trophy", out arenaBothScoreText, Theme.Small.In(Theme.Accent))).Out(out arenaBothInformation),
            Kit.Icon(out rankImage, 66).Pin(Anchor.TopLeft, -6, 14))
        .Gap(2).Padding((10, 8, 10, 14)).Aligned(Align.Start).Size(Width, Height));

    private static Node Score(params ReadOnlySpan<SceneItem?> content) =>
        Kit.Row(content).Skin(Skins.Flat(Theme.Outline, 18)).Height(42).Margin((4, 2));

    /// <summary>
    /// Takes null for a card that should show no rank colours.
    /// </summary>
    private void Decorate(int? place)
    {
        // Ranks count from 1 and Metals from 0, so rank 1 takes gold at index 0. Null, 0 and 4 all
        // give no metal. LastRankWithBadge must not exceed the length of Metals.
        Color? metal = place is >= 1 and <= LastRankWithBadge ? Metals[place.Value - 1] : null;
        // Without a metal the blend runs from the card colour to itself, which leaves it plain;
        // with one it goes 12% of the way.
        Node.Skin(Skins.Card(Color.Lerp(Theme.Card, metal ?? Theme.Card, 0.12f), metal));
        glow.Tint = (metal ?? Theme.Danger).WithAlpha(0.6f);
        rays.SetActive(place == 1);
    }
}
