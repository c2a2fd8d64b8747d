/*
 * Draws one quick slot as layers that are switched on and off: a faint empty mark, the skill's
 * icon, a radial cooldown sweep with its seconds, and a lock over them all. The owner sets lock,
 * icon and cooldown through separate methods, and passes the cooldown in anew as it runs, since no
 * time is counted here.
 */
using static System.FormattableString;

namespace Lumenfall.UI.Hud;

/// <summary>One quick slot: a skill's icon under the sweep of its cooldown, or the level that will open the slot.</summary>
internal sealed class QuickSlotButton
{
    private static readonly Sprite Empty = Skins.Box(Theme.Panel, Theme.Outline, 18, 4);
    private static readonly Sprite Locked = Skins.Box(Theme.Outline.Lighter(0.06f), Theme.Outline, 18, 4);
    private static readonly Color Cooling = new(0.34f, 0.32f, 0.48f, 1);

    /// <summary>
    /// Both images carry the same picture; the tinted sweep lies over the icon and uncovers it as
    /// it shrinks.
    /// </summary>
    private readonly Image icon, sweep;
    private readonly Label unlockLevel;
    private readonly Node padlock;
    private readonly Readout seconds;

    public QuickSlotButton(int index, Action<int> onClick)
    {
        Node = Kit.Tappable(Invariant($"SkillSlot_{index}"), () => onClick(index), Kit.Group("Face",
                Kit.Icon("skills", 44).Faded(0.18f),
                Kit.Icon(out icon, HudLayout.SlotSize).Named("SkillIcon").Hidden(),
                Kit.Icon(out sweep, HudLayout.SlotSize).Named("Cooldown").Tinted(Cooling).Hidden()
                    .With(Kit.Text(out var secondsText, Theme.Heading.Sized(27)).Cover(6))).Skin(Empty))
            .Size(HudLayout.SlotSize)
            .With(Kit.Column(
                    Kit.Icon("lock", 36).Faded(0.75f),
                    Kit.Text(out unlockLevel, Theme.Small.In(Theme.DimText)).Height(26))
                .Named("Lock").Gap(0).Padding(4).Skin(Locked).Cover().Blocking().Out(out padlock));
        sweep.Fill = FillMode.Radial;
        seconds = new Readout(secondsText, 10, left => $"{left:F1}");
    }

    public Node Node { get; }

    /// <summary>
    /// The sweep's visibility is the state itself, so the two cannot disagree.
    /// </summary>
    public bool IsCooling { get => sweep.Node.IsActiveSelf; set => sweep.Node.SetActive(value); }

    public void SetLock(bool isLocked, int level)
    {
        padlock.SetActive(isLocked);
        unlockLevel.Text = Invariant($"Lv.{level}");
    }

    public void SetIcon(Sprite? picture)
    {
        icon.Picture = sweep.Picture = picture;
        icon.Node.SetActive(picture is not null);
        // Emptying the slot ends the cooldown display, while changing one picture for another
        // leaves it as it was.
        IsCooling &= picture is not null;
    }

    /// <summary>
    /// With 3 s left of 12 the sweep fills 0.25. At 0 or below it is hidden and the method returns
    /// before dividing, so whole matters only during a cooldown.
    /// </summary>
    public void SetCooldown(float remaining, float whole)
    {
        IsCooling = remaining > 0;
        if (!IsCooling) return;

        sweep.FillAmount = remaining / whole;
        seconds.Show(remaining);
    }
}
