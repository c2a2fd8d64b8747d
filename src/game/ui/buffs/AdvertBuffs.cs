using static System.FormattableString;

namespace Lumenfall.UI.Buffs;

/// <summary>What the two buff popups share: how a buff is presented, and how an advert starts it.</summary>
internal static class AdvertBuffs
{
    public static string NameOf(BuffType type) => Texts.Get(type switch
    {
        BuffType.kGold => "ui.buff.gold",
        BuffType.kAttack => "ui.buff.damage",
        BuffType.kCoolTime => "ui.buff.cooltime",
        _ => "ui.buff.x2",
    });

    public static Color ColorOf(BuffType type) => type switch
    {
        BuffType.kGold => Theme.Accent,
        BuffType.kAttack => Theme.Danger,
        BuffType.kCoolTime => Theme.Secondary,
        _ => Theme.Special,
    };

    /// <summary>The row of the level that the player has reached; double speed has none.</summary>
    public static BuffLevelData? RowOf(BuffType type) =>
        LogicDataManager.Instance.BuffLevelDataStorage.GetBuffLevelData(type, UserManager.Instance.GetBuffLevel(type));

    // At most two decimals: a level worth 0.3 reads "30.000002%" in full, as 32-bit floats multiply.
    public static string Percent(BuffLevelData row) => Invariant($"{row.value * 100:0.##}%");

    public static string Minutes(int seconds) => Texts.Format("ui.buff.minute", seconds / TimeSpan.SecondsPerMinute);

    /// <param name="type">The buff to start.</param>
    /// <param name="placement">The advert's placement.</param>
    /// <param name="start">The control's start, which a tap while it is under way leaves alone.</param>
    /// <param name="onStarted">Runs once the buff does, and hears whether it has gained a level.</param>
    public static void Start(BuffType type, string placement, PendingAction start, Action<bool> onStarted)
    {
        if (start.TryBegin()) Adverts.Watch(placement, () => Request(type, start, onStarted), start.End);
    }

    private static void Request(BuffType type, PendingAction start, Action<bool> onStarted)
    {
        if (UserManager.Instance.FindBuff(type) is not { } buff)
        {
            start.End();
            return;
        }

        QMNetworkManager.Instance.SendBuffRequest(buff, start.Ending<BuffResult>(result =>
        {
            if (result.Info is not { } started) return;

            var hasNewLevel = started.Level != buff.Level;
            var formerGoldFactor = AccountBuffs.GoldFactor;
            (buff.Level, buff.Exp) = (started.Level, started.Exp);
            (buff.BuffTime, buff.EndTime) = (started.BuffTime, started.EndTime);
            GameManager.InstanceOrNull?.RepriceUnreportedKills(formerGoldFactor);
            UIManager.Instance.UpdateTopCanvas();
            Screens.Top?.SetADRewardAndBuffRedDot();
            onStarted(hasNewLevel);
        }), start.End);
    }
}
