/*
 * Builds the dungeon card: gate picture, title, reward, difficulty arrows, entry buttons and a
 * lock over it all. The ticket and advert buttons share one group of fixed size, because
 * ShowTickets shows only one of them at a time. Decorate gives the card the look of its dungeon
 * type, while the texts and reward icons come later from SetLevel.
 */
namespace Lumenfall.UI.Modes;

public sealed partial class UIDungeonCell
{
    /// <summary>
    /// Used for the button and for the group around it, so the place kept free is exactly as large
    /// as the arrow.
    /// </summary>
    private const float ArrowSize = 58;

    /// <summary>
    /// Colours the advert count when neither tickets nor adverts are left.
    /// </summary>
    private static readonly Color SpentGrey = new(0.5f, 0.5f, 0.5f);

    /// <summary>By <see cref="DungeonType"/>.</summary>
    private static readonly (string Name, Color Color)[] Looks =
        [("gold", Color.Hex(0xffab24)), ("equipment", Color.Hex(0xff6a3d)), ("skill", Theme.Secondary), ("rune", Theme.Special)];

    private readonly Label titleText, rewardAmount, dungeonDifficult, recommandText, ticketText, adCountText, lockText;
    private readonly Image picture, glow, cellIcon, rewardIcon, ticketImage, adIcon;
    /// <summary>
    /// The controls node holds the arrows and both entry buttons, so SetCell can fade them together
    /// when the dungeon is locked.
    /// </summary>
    private readonly Node rightArrow, leftArrow, ticketButton, controls, lockOverlay;
    /// <summary>
    /// Kept as a Button rather than a Node because ShowTickets also switches whether it can be
    /// pressed.
    /// </summary>
    private readonly Button adButton;

    public UIDungeonCell() => Build(Kit.Card(
        Kit.Group("Gate",
            Kit.Icon(out glow, 200, "glow").Pin(Anchor.Center),
            Kit.Icon(out picture, 148),
            Kit.Icon(out cellIcon, 60).Pin(Anchor.BottomRight, 2, 6).Animated(UIClips.Bob)).Width(156),
        Kit.Column(
            Kit.Text(out titleText, Theme.Heading.Left()).Height(40),
            Kit.Row(
                Kit.Amount(out rewardIcon, out rewardAmount, Theme.Body.In(Theme.Accent)),
                Kit.Row(Kit.Label("ui.dungeon.recommended", Theme.Small.Right()), Kit.Text(out recommandText)).Gap(6)
                    .Aligned(Align.End).FillWidth()).Height(40),
            Kit.Row(
                Kit.Row(
                    Arrow("Easier", "arrow_left", OnClickLeftArrow, out leftArrow),
                    Kit.Column(
                        Kit.Label("ui.dungeon.difficulty", Theme.Hint.Sized(17)).Height(22),
                        Kit.Text(out dungeonDifficult, Theme.Heading).Height(36)).Gap(0).FillWidth(),
                    Arrow("Harder", "arrow_right", OnClickRightArrow, out rightArrow))
                    .Gap(2).Padding(8).Skin(Skins.Well).Height(78).FillWidth(),
                Kit.Group("Entry",
                    Kit.PriceButton("Ticket", "ui.enter", Kit.Amount(out ticketImage, out ticketText),
                        ButtonStyle.Confirm, OnClickTicketBt).Width(170).Out(out ticketButton),
                    Kit.PriceButton("AD", "ui.enter", Kit.Amount(out adIcon, out adCountText, sprite: "advert"),
                        ButtonStyle.Special, OnClickADTicketBt).Width(170).Keep(out adButton).Hidden()).Size(170, 92))
                .Out(out controls))
            .Gap(4).FillWidth(),
        Kit.Lock(out lockOverlay, Kit.Tag(Kit.Text(out lockText), Theme.Selected).Size(440, 52)))
        .Padding((14, 14, 18, 18)).Height(220));

    /// <summary>An arrow in a place of its own, so that hiding it moves nothing.</summary>
    private static Node Arrow(string name, string sprite, Action onClick, out Node button) =>
        Kit.Group("Arrow", button = Kit.IconButton(name, sprite, ButtonStyle.Secondary, onClick, ArrowSize)).Size(ArrowSize);

    /// <summary>
    /// Must run whenever the cell's type changes, as SetLevel does not touch these colours and
    /// pictures.
    /// </summary>
    private void Decorate(DungeonType type)
    {
        // The enum value is the index, so a new dungeon type needs its own entry in Looks.
        var (name, color) = Looks[(int)type];
        Node.Skin(Skins.Card(Color.Lerp(Theme.Card, color, 0.16f), color));
        glow.Tint = color.WithAlpha(0.7f);
        // Both sprite names are built from the entry's name: "gold" gives dungeon_gold here and
        // dungeon_ticket_gold below. Renaming an entry therefore needs sprites to match.
        picture.Picture = Kit.Sprite($"dungeon_{name}");
        ticketImage.Picture = Kit.Sprite($"dungeon_ticket_{name}");
    }
}
