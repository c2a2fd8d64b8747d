/*
 * Taps a mid-game account through the equipment tab and then the summon tab, shooting what opens.
 * Tap presses a control and lets the screen settle, and Shoot adds a picture to that. Visit opens
 * a popup of the summon panel and closes it again, while Finish sees a draw through to its end.
 * Each step relies on the screen the last one left, so moving a line can leave a later tap without
 * its control.
 */
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.UI;
using Lumenfall.UI.Summon;
using RZProtocol;

namespace Lumenfall.Tools.Tours;

/// <summary>The equipment and summon tabs with everything that opens from them.</summary>
internal sealed class GearShots : IScreenShotList
{
    public void Take(Tour tour)
    {
        var rig = tour.NewRig().Play(account =>
        {
            SampleAccounts.MidGame(account);
            account.Summons.ForEach(summon => summon.ReceiveReward = [2]);
        });
        rig.ClosePopups();

        Shoot("UIEquipmentPanel", "EquipmentButton");
        Shoot("UIEquipmentDetailPanel", "EquipViewScrollView/Item_10011");
        // A shorter wait than the usual 0.7 s, to take the picture soon after the tap.
        Shoot("UIEquipmentDetailPanel-upgrade", "UIEquipmentDetailPanel/UpgradeButton", 0.15);
        Tap("UIEquipmentDetailPanel/Close");
        Shoot("UIEquipmentDetailPanel-unowned", "EquipViewScrollView/Item_10024");
        Tap("UIEquipmentDetailPanel/Close");
        Shoot("UIEquipmentPanel-costumes", "UIEquipmentPanel/Toggle_2");
        Shoot("UISkinDetailPanel", "UISkinScrollViewController/Item_30009");
        Tap("UISkinDetailPanel/Close");

        Shoot("UIGachaPanel", "GachaButton");
        Visit("UIGachaProbPopup", "ProbButton");
        Visit("UIGachaLevelRewardPopup", "RewardButton");
        Visit("UIGachaADSummonPopup", "ADButton");
        Shoot("UIGachaResultPopup-chest", "SummonWeaponPanel/33Button", 0.65);
        Finish("UIGachaResultPopup");

        Shoot("UIGachaDetailPanel", "UIGachaPanel/Toggle_1");
        Shoot("UIGachaPanel-runes", "UIGachaPanel/Toggle_2");
        Visit("UIGachaRuneProbPopup", "ProbButton");
        // Only starts the draw; the picture comes from Finish, once the results are out.
        Tap("SummonRunePanel/10Button");
        Finish("UIGachaResultPopup-runes");

        // A lucky pack, which the server's dice would take far too long to throw.
        int[] lucky = [10006, 10011, 10019, 10003, 10027, 10013, 10008, 10022, 10026, 10010];
        UIManager.Instance.GetUI<UIGachaResultPopup>()?.CreateGachaResult(
            [.. lucky.Select(id => new RewardInfo { RewardType = RewardType.Equipment, TypeID = id })], ad: false);
        // Stops partway through the reveal, which Finish then lets run on to its end.
        rig.Host.RunFor(1.25);
        tour.Shoot("UIGachaResultPopup-suspense");
        Finish("UIGachaResultPopup-lucky");

        void Tap(string path, double seconds = 0.7) => rig.TapAndSettle(path, seconds);

        void Shoot(string name, string path, double seconds = 0.7)
        {
            Tap(path, seconds);
            tour.Shoot(name);
        }

        void Visit(string popup, string button)
        {
            Shoot(popup, $"UIGachaPanel/{button}");
            Tap($"{popup}/Close");
        }

        // The reveal has no fixed length here, so the OK button marks its end. Tapping it
        // afterwards clears the way for the next step.
        void Finish(string name)
        {
            rig.Host.RunUntil(() => rig.Host.IsShown("UIGachaResultPopup/OK"));
            rig.Host.RunFor(1);
            tour.Shoot(name);
            Tap("UIGachaResultPopup/OK");
        }
    }
}
