/*
 * Builds the popup with three cards, all hidden at first, a notice for an empty list and a refresh
 * button. Each card's position is both its index in choices and the number its click passes to
 * OnClickSelectOpponent, so it must match the opponent's index in the list.
 */
namespace Lumenfall.UI.Modes;

public sealed partial class UIArenaOpponentPopup
{
    private const int Cards = 3;

    /// <summary>
    /// Field initialisers run before the constructor body, so the list exists when Choice adds to
    /// it.
    /// </summary>
    private readonly List<(Node Choice, UICharacterSlot Card)> choices = [];
    private readonly Node emptyNotice;

    public UIArenaOpponentPopup() => Build(Kit.Popup("ui.arena.opponents", Close,
        Kit.Row([.. Enumerable.Range(0, Cards).Select(Choice), Kit.EmptyNotice("ui.ranking.empty").Out(out emptyNotice)])
            .Height(UICharacterSlot.Height + 100),
        Kit.Button("Refresh", ButtonStyle.Secondary, OnClickRefresh,
            Kit.Icon("refresh", 40), Kit.Label("ui.arena.refresh", Theme.Heading)).Width(300)));

    private Node Choice(int place)
    {
        var choice = Kit.Tappable($"Opponent_{place}", () => OnClickSelectOpponent(place), Kit.Column(
            new UICharacterSlot().Out(out var card).Node,
            Kit.Row(Kit.Icon("arena", 40), Kit.Label("ui.arena.fight"))
                .Gap(6).Padding((12, 4, 12, 12)).Skin(Skins.Button(ButtonStyle.Danger)).Height(72)).Gap(8));
        choices.Add((choice, card));
        return choice.Width(UICharacterSlot.Width).Hidden();
    }
}
