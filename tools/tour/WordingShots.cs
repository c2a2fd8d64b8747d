/*
 * Puts the game's wording on show so that it can be proofread, in one mid-game account. Notices
 * takes pictures of a message, a toast and the stat panel. Skills, Items and Quests go through the
 * tables instead, placing each entry in its panel and calling Read, which asks for no picture. The
 * four share one rig, so each has to leave the screen usable for the next.
 */
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.UI;
using Lumenfall.UI.Equipment;
using Lumenfall.UI.Hud;
using Lumenfall.UI.Skills;
using RZClient.Logic;
using RZProtocol;

namespace Lumenfall.Tools.Tours;

/// <summary>The notices, and every quest, skill and item of the tables in the place where its words are shown.</summary>
internal sealed class WordingShots : IScreenShotList
{
    public void Take(Tour tour)
    {
        var rig = tour.NewRig().Play(SampleAccounts.MidGame);
        rig.ClosePopups();
        Notices(tour, rig);
        Skills(tour, rig);
        Items(tour, rig);
        Quests(tour, rig);
    }

    private static void Notices(Tour tour, GameRig rig)
    {
        UIManager.Instance.ShowMessage(UIMessageType.kOkAndCancel, Texts.Get("message_dungeon_quit"));
        rig.Host.RunFor(0.5);
        tour.Shoot(nameof(UIMessagePopup));
        rig.ClosePopups();

        UIManager.Instance.ShowToastMessage("message.cantequip");
        rig.Host.RunFor(0.5);
        tour.Shoot(nameof(UIToastMessage));
        // Gives the toast time to pass before the stat panel is shown.
        rig.Host.RunFor(2);

        var stats = new UIStatPanel();
        // The panel is created by hand and not by tapping, so it must be hung under the popup
        // canvas here and destroyed again below.
        stats.Node.SetParent(rig.Host.FindShown(UIRoot.PopupCanvas)[0]);
        stats.Open();
        rig.Host.RunFor(0.5);
        tour.Shoot(nameof(UIStatPanel));
        stats.Node.Destroy();
    }

    private static void Skills(Tour tour, GameRig rig)
    {
        // The taps bring up a single panel, which is then reopened with each skill in turn; this
        // is much quicker than tapping through the slots.
        var panel = Show<UISkillConfirmPanel>(rig, "SkillButton", "Slot_1");
        foreach (var skill in GameRig.Tables.SkillDataStorage.FirstLevels)
        {
            panel.Open(skill, isEquipped: false);
            UIManager.Instance.Open<UISkillAcquirePopup>()?.SetPopup(skill);
            tour.Read(skill.Name);
        }

        rig.ClosePopups();
        panel.Close();
    }

    private static void Items(Tour tour, GameRig rig)
    {
        // Declared as the base type, so that the loop below can pick either panel for an item.
        ItemDetailPanel gear = Show<UIEquipmentDetailPanel>(rig, "EquipmentButton", "EquipViewScrollView/Item_10011");
        // Closed before the costume tab is tapped, so that it does not stay open over the next
        // panel.
        gear.Close();
        ItemDetailPanel costumes = Show<UISkinDetailPanel>(rig, "UIEquipmentPanel/Toggle_2", "Item_30001");
        foreach (var item in GameRig.Tables.EquipmentDataStorage.EquipmentDataDict.Values)
        {
            var panel = item.equipmenttype == EquipmentType.Costume ? costumes : gear;
            panel.Open(item);
            tour.Read(item.name);
            panel.Close();
        }
    }

    private static void Quests(Tour tour, GameRig rig)
    {
        // The last quest of each kind has the longest numbers.
        foreach (var quest in GameRig.Tables.MainQuestDataStorage.MainQuestDataPack.Values.Reverse().DistinctBy(row => row.desc))
        {
            // Overwrites the current quest's id in the account's data, and SetCount then refreshes
            // the quest display. The id is not put back, so anything run after this sees the last
            // quest tried. Without a current quest nothing is assigned.
            rig.User.UserInfo.MainQuest?.MissionID = quest.id;
            UIManager.Instance.GetUI<UIMainQuest>()?.SetCount();
            tour.Read(quest.desc);
        }
    }

    /// <summary>
    /// Taps the controls in order, then returns the one component of the type in the scenes. Single
    /// throws if there is none or more than one, which ends the whole list.
    /// </summary>
    private static T Show<T>(GameRig rig, params string[] taps)
        where T : Component
    {
        foreach (string control in taps)
        {
            rig.TapWhenReady(control);
            rig.Host.RunFor(0.6);
        }

        return rig.World.Scenes.FindAll<T>().Single();
    }
}
