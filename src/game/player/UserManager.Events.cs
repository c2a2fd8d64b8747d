namespace Lumenfall.Player;

// Each event is raised right after its value is set, also when the value stays the same.
public sealed partial class UserManager
{
    public static event Action LevelChanged { add => Listeners.Level += value; remove => Listeners.Level -= value; }

    public static event Action GoldChanged { add => Listeners.Gold += value; remove => Listeners.Gold -= value; }

    public static event Action CashChanged { add => Listeners.Cash += value; remove => Listeners.Cash -= value; }

    public static event Action EquipCouponChanged
    {
        add => Listeners.EquipCoupon += value;
        remove => Listeners.EquipCoupon -= value;
    }

    public static event Action SkillCouponChanged
    {
        add => Listeners.SkillCoupon += value;
        remove => Listeners.SkillCoupon -= value;
    }

    // Without it, tickets that a quest pays while the summon tab is open would leave its count and ticket buttons behind.
    public static event Action GachaCouponChanged
    {
        add => Listeners.GachaCoupon += value;
        remove => Listeners.GachaCoupon -= value;
    }

    public static event Action TicketChanged { add => Listeners.Ticket += value; remove => Listeners.Ticket -= value; }

    private static ChangeListeners Listeners => World.Current.Shared<ChangeListeners>();

    /// <summary>Also for the battle, whose rebuilt skill list concerns the same listeners.</summary>
    public static void RaiseLevelChanged() => Listeners.Level?.Invoke();

    private sealed class ChangeListeners
    {
        public Action? Level { get; set; }
        public Action? Gold { get; set; }
        public Action? Cash { get; set; }
        public Action? EquipCoupon { get; set; }
        public Action? SkillCoupon { get; set; }
        public Action? GachaCoupon { get; set; }
        public Action? Ticket { get; set; }
    }
}
