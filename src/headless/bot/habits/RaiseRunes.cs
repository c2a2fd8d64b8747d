/*
 * Opens the rune tab and taps the upgrade badge until it is gone, once some rune has the copies
 * for its next level.
 */
using Lumenfall.UI.Hud;

namespace Lumenfall.Headless;

/// <summary>Tries to raise every rune of which there are enough copies.</summary>
internal sealed class RaiseRunes(GameRig rig, Hands hands) : Habit(rig, hands)
{
    public override TimeSpan Rest => TimeSpan.FromSeconds(30);

    /// <summary>
    /// Without data for a next level the cost is null, and the comparison is false.
    /// </summary>
    public override bool IsDue => HasClaimed(Tables.Constants.RuneMenuUnlockID) && User.UserInfo.RuneInfos.Exists(rune =>
        rune.Count >= Tables.RuneDataStorage.GetRuneData(rune.DataID, rune.Level + 1)?.UpgradeCost);

    public override bool Do() => Hands.Open(BottomTab.Rune) && Hands.TapAll("UIRunePanel/UpgradeButton/RedDot");
}
