/*
 * Drives one buff's cell from the player's data. SetCell binds it to a buff and Refresh writes the
 * level, the advert progress and the running state. A tap goes through AdvertBuffs.Start, which
 * updates the buff before it calls back to Refresh here. OnStep watches the countdown and
 * refreshes only when the whole second changes.
 */
using static System.FormattableString;

namespace Lumenfall.UI.Buffs;

/// <summary>One buff: its strength and level, and either its advert button or the time that it still runs.</summary>
public sealed partial class UIBuffCell : View
{
    private readonly PendingAction start = new();

    private BuffType buffType;

    /// <summary>The whole seconds on show, or -1 while the buff is idle.</summary>
    private int shownSeconds;

    private float TimeLeft => UserManager.Instance.GetBuffTime(buffType);

    /// <summary>
    /// The cast drops the fraction: 59.9 gives 59, and 0.4 gives 0, which still counts as running.
    /// Only a time of zero or less gives -1.
    /// </summary>
    private int SecondsLeft => TimeLeft > 0 ? (int)TimeLeft : -1;

    public void SetCell(BuffType type)
    {
        // Set first, because Refresh reads everything by this type.
        buffType = type;
        Node.Named($"Buff_{type}");
        titleText.Text = AdvertBuffs.NameOf(type);
        icon.Picture = SpriteManager.Instance.GetBuffIcon(type);
        rays.Tint = AdvertBuffs.ColorOf(type).Lighter(0.2f);
        Refresh();
    }

    public void Refresh()
    {
        // A buff without a level row leaves the cell as it was; UIBuffPopup filters such buffs out
        // beforehand.
        if (AdvertBuffs.RowOf(buffType) is not { } data) return;

        valueText.Text = buffType == BuffType.kAttack ? Invariant($"x{data.value}") : AdvertBuffs.Percent(data);
        buffTimeText.Text = Invariant($"{data.time / TimeSpan.SecondsPerMinute} minutes");
        buffLevelText.Text = Invariant($"{data.level}");

        var count = UserManager.Instance.GetBuffADCount(buffType);
        var isTop = data.level >= LogicDataManager.Instance.BuffLevelDataStorage.GetMaxLevel(buffType);
        adCountText.Text = isTop ? Texts.Get("ui.maxlevel") : Invariant($"{count} / {data.levelcount}");
        // Below the top level, 3 adverts of 10 fill the gauge to 0.3; at the top it stays full,
        // whatever the count.
        adGauge.Value = isTop ? 1 : (float)count / data.levelcount;

        // Read once, so that the button, the well and the time shown agree with each other and
        // with OnStep's next comparison.
        shownSeconds = SecondsLeft;
        var isRunning = shownSeconds >= 0;
        Node.Skin(isRunning ? Skins.Card(Theme.Selected, AdvertBuffs.ColorOf(buffType)) : Skins.Card(Theme.Card));
        rays.Enabled = isRunning;
        confirm.SetActive(!isRunning);
        remain.SetActive(isRunning);
        // Whole seconds: the rest of a minute rounded, as 59.9 s would be, reads "04:60".
        remainTimeText.Text = Countdown.Minutes(TimeSpan.FromSeconds(Math.Max(0, shownSeconds)));
    }

    public void OnClickConfirmBt() => AdvertBuffs.Start(buffType, "adbuff", start, hasNewLevel =>
    {
        Refresh();
        if (hasNewLevel) levelupEffect.Play(LevelUpFlash);
    });

    protected override void OnStep()
    {
        // The step from 0 to -1 differs too, which brings the advert button back when the buff
        // ends.
        if (SecondsLeft != shownSeconds) Refresh();
    }
}
