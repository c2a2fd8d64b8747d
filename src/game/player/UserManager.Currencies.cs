/*
 * Keeps gold, gems, upgrade stones and summon tickets as entries of the record's item list, one
 * entry looked up per item type. The properties read through Stack and write through Hold, which
 * stores the count and then tells the listeners. AddCurrency builds on them for rewards and
 * spending, and refreshes the top bar afterwards. Tower and arena tickets go through ChangeTicket
 * instead.
 */
namespace Lumenfall.Player;

public sealed partial class UserManager
{
    public double Gold { get => Stack(ItemType.Gold).Count; set => Hold(ItemType.Gold, value, Listeners.Gold); }

    /// <summary>Gems.</summary>
    public int Cash { get => Whole(ItemType.Cash); set => Hold(ItemType.Cash, value, Listeners.Cash); }

    public double EquipmentUpgradeCoupon
    {
        get => Stack(ItemType.EquipmentEnhancementStone).Count;
        set => Hold(ItemType.EquipmentEnhancementStone, value, Listeners.EquipCoupon);
    }

    public double SkillUpgradeCoupon
    {
        get => Stack(ItemType.SkillEnhancementStone).Count;
        set => Hold(ItemType.SkillEnhancementStone, value, Listeners.SkillCoupon);
    }

    /// <summary>
    /// The three summon tickets share one event, so a listener has to read again whichever counts
    /// it shows.
    /// </summary>
    public int WeaponGachaCoupon
    {
        get => Whole(ItemType.WeaponGachaTicket);
        set => Hold(ItemType.WeaponGachaTicket, value, Listeners.GachaCoupon);
    }

    public int ShieldGachaCoupon
    {
        get => Whole(ItemType.ShieldGachaTicket);
        set => Hold(ItemType.ShieldGachaTicket, value, Listeners.GachaCoupon);
    }

    public int RuneGachaCoupon
    {
        get => Whole(ItemType.RuneGachaTicket);
        set => Hold(ItemType.RuneGachaTicket, value, Listeners.GachaCoupon);
    }

    /// <summary>
    /// Types that are not summoned with tickets, such as costumes, report 0.
    /// </summary>
    public int GetGachaTicket(EquipmentType type) => type switch
    {
        EquipmentType.Weapon => WeaponGachaCoupon,
        EquipmentType.Shield => ShieldGachaCoupon,
        EquipmentType.Rune => RuneGachaCoupon,
        _ => 0,
    };

    /// <summary>
    /// Adds an amount of any item. A negative one is not checked against the balance: that is the spender's duty.
    /// </summary>
    /// <param name="effect">Whether the top bar celebrates gold and gems.</param>
    public void AddCurrency(ItemType type, double amount, bool effect)
    {
        // Gold and stones keep fractions, while the rest are cut to whole numbers towards zero:
        // 2.9 gems add 2, and -2.9 take 2.
        switch (type)
        {
            case ItemType.Gold:
                Gold += amount;
                break;
            case ItemType.Cash:
                Cash += (int)amount;
                break;
            case ItemType.EquipmentEnhancementStone:
                EquipmentUpgradeCoupon += amount;
                break;
            case ItemType.SkillEnhancementStone:
                SkillUpgradeCoupon += amount;
                break;
            case ItemType.WeaponGachaTicket or ItemType.ShieldGachaTicket or ItemType.RuneGachaTicket:
                Hold(type, Whole(type) + (int)amount, Listeners.GachaCoupon);
                Screens.Bottom?.SetRedDot();
                break;
            case ItemType.InfiniteDungeonTicket:
                // The new count is passed as a function of the held one, so ChangeTicket applies
                // the sum to the count it finds.
                ChangeTicket(GameMode.Infinite, default, isAD: false, held => held + (int)amount);
                break;
            case ItemType.ArenaTicket:
                ChangeTicket(GameMode.Arena, default, isAD: false, held => held + (int)amount);
                break;
        }

        if (effect) CurrencyEffect(type);
        UIManager.InstanceOrNull?.UpdateTopCanvas();
    }

    public void AddCurrency(int type, double amount, bool effect) => AddCurrency((ItemType)type, amount, effect);

    public void CurrencyEffect(ItemType type)
    {
        if (type == ItemType.Gold) Screens.Top?.GoldEffect();
        else if (type == ItemType.Cash) Screens.Top?.JewelEffect();
    }

    public void CurrencyEffect(int type) => CurrencyEffect((ItemType)type);

    /// <summary>
    /// Returns the live entry, so writing to it changes the record. A missing type is added with
    /// its count at the default 0, which means that even reading a balance can lengthen the list:
    /// don't read one while looping over UserInfo.Items.
    /// </summary>
    private ItemInfo Stack(ItemType type)
    {
        foreach (var item in UserInfo.Items)
        {
            if (item.ItemID == type) return item;
        }

        return Append(UserInfo.Items, new ItemInfo { ItemID = type });
    }

    private int Whole(ItemType type) => (int)Stack(type).Count;

    /// <summary>
    /// The count is stored before the event is raised, so a listener that reads the property sees
    /// the new value.
    /// </summary>
    private void Hold(ItemType type, double count, Action? changed = null)
    {
        Stack(type).Count = count;
        changed?.Invoke();
    }

    /// <summary>
    /// Hands the entry back so that callers can find or add in one expression, as in "Find(...) ??
    /// Append(...)".
    /// </summary>
    private static T Append<T>(List<T> list, T entry)
    {
        list.Add(entry);
        return entry;
    }
}
