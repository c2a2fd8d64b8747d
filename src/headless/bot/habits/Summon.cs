/*
 * Visits each summon tab that has something to offer, makes one draw there if it can, and collects
 * the level rewards. Button picks the means of payment, and both the check for being due and the
 * draw itself rest on that choice. The count of packs bought steps through Rota to tell which tab
 * may spend gems on a large pack next.
 */
using Lumenfall.UI.Hud;
using Lumenfall.UI.Summon;

namespace Lumenfall.Headless;

/// <summary>Draws with tickets, adverts and gems, and takes what the summon levels give.</summary>
internal sealed class Summon(GameRig rig, Hands hands) : Habit(rig, hands)
{
    /// <summary>
    /// The position is also the number of the toggle in the panel, so Shield is Toggle_1.
    /// </summary>
    private static readonly EquipmentType[] Tabs = [EquipmentType.Weapon, EquipmentType.Shield, EquipmentType.Rune];

    /// <summary>Where the gems go, pack after pack.</summary>
    private static readonly EquipmentType[] Rota =
        [EquipmentType.Shield, EquipmentType.Weapon, EquipmentType.Rune, EquipmentType.Shield, EquipmentType.Weapon];

    private int packsBought;

    public override TimeSpan Rest => TimeSpan.FromSeconds(30);

    public override bool IsDue => HasClaimed(Tables.Constants.GachaMenuUnlockID) && Kinds.Any(HasBusiness);

    private bool HasRunes => HasClaimed(Tables.Constants.RuneMenuUnlockID);

    private IEnumerable<EquipmentType> Kinds => Tabs.Where(type => type != EquipmentType.Rune || HasRunes);

    /// <summary>
    /// With 7 packs bought, 7 % 5 = 2 picks Rune, or Weapon while runes are locked.
    /// </summary>
    private EquipmentType NextForGems =>
        Rota[packsBought % Rota.Length] is var type && (type != EquipmentType.Rune || HasRunes) ? type : EquipmentType.Weapon;

    /// <summary>
    /// The filter is lazy, so a tab is judged only when its turn comes: a pack bought for Weapon
    /// can make Rune next within the same visit.
    /// </summary>
    public override bool Do() => Hands.Open(BottomTab.Summon) && Kinds.Where(HasBusiness).All(type =>
        Hands.Tap($"UIGachaPanel/Toggle_{Array.IndexOf(Tabs, type)}") && Draw(type) && TakeGifts(type));

    private bool HasBusiness(EquipmentType type) => Button(type) is not null || SummonRules.HasUnclaimedReward(type);

    private string? Button(EquipmentType type) =>
        SummonRules.HasTickets(type, multi: true) ? "Ticket35Button"
        : SummonRules.HasTickets(type, multi: false) ? "Ticket10Button"
        : type == NextForGems && User.Cash >= SummonRules.GemPrice(multi: true) ? "33Button"
        : User.GetADViewCount(type) > 0 ? "ADButton"
        : QuestAsks(MissionClearType.EquipGacha) && User.Cash >= SummonRules.GemPrice(multi: false) ? "10Button"
        : null;

    private bool Draw(EquipmentType type)
    {
        // Having no button is no failure, as the tab may be due for its rewards alone.
        if (Button(type) is not { } button) return true;
        if (!Hands.Tap($"Summon{type}Panel/{button}")) return false;
        if (button == "33Button") packsBought++;
        return button != "ADButton" || Hands.Tap("UIGachaADSummonPopup/ADButton");
    }

    /// <summary>
    /// Checked after the draw, so a reward that the draw has earned can be taken on the same visit.
    /// </summary>
    private bool TakeGifts(EquipmentType type) => !SummonRules.HasUnclaimedReward(type)
        || (Hands.Tap($"Summon{type}Panel/RewardButton")
            && Hands.TapAll("UIGachaLevelRewardPopup/Get")
            && Hands.Tap("UIGachaLevelRewardPopup/Close"));
}
