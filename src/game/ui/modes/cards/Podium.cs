namespace Lumenfall.UI.Modes;

/// <summary>The three leaders of a ranking, with the first raised in the middle.</summary>
public sealed class Podium : View
{
    private const float Step = 24;
    private const float Pitch = UICharacterSlot.Width + Theme.Gap;

    private readonly Node emptyNotice;

    public Podium() => Build(Kit.Group("",
            Slots[1].Node.Pin(Anchor.Bottom, -Pitch).Hidden(),
            Slots[2].Node.Pin(Anchor.Bottom, Pitch).Hidden(),
            Slots[0].Node.Pin(Anchor.Bottom, 0, Step).Hidden(),
            Kit.EmptyNotice("ui.ranking.empty").Out(out emptyNotice))
        .Height(UICharacterSlot.Height + Step + 6));

    /// <summary>In rank order.</summary>
    public IReadOnlyList<UICharacterSlot> Slots { get; } = [new(), new(), new()];

    /// <summary>Shows the first entries, and hides the cards for which there is none.</summary>
    public void Show(IReadOnlyList<RankingInfo> leaders, GameMode mode)
    {
        emptyNotice.SetActive(leaders.Count == 0);
        foreach (var (place, slot) in Slots.Index())
        {
            slot.Node.SetActive(place < leaders.Count);
            if (place < leaders.Count) slot.SetData(leaders[place], mode);
        }
    }
}
