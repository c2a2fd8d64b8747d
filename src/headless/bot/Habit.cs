using Lumenfall.Battle;
using Lumenfall.UI;
using Lumenfall.UI.Hud;

namespace Lumenfall.Headless;

/// <summary>One thing that a player does again and again. It may read any state, but acts through the hands alone.</summary>
internal abstract class Habit(GameRig rig, Hands hands)
{
    /// <summary>How long the player leaves this alone after doing it.</summary>
    public virtual TimeSpan Rest => TimeSpan.Zero;

    public abstract bool IsDue { get; }

    protected static DesignTables Tables => GameRig.Tables;

    protected static MainQuestData? Quest => MissionManager.Instance.GetCurrectMainQuest();

    protected static UIBottom Bottom => Screens.Bottom ?? throw new InvalidOperationException("The main screen is not up.");

    protected Hands Hands => hands;

    protected UserManager User => rig.User;

    protected GameManager Battle => rig.Battle;

    protected StageStatusData? Stage => Tables.StageStatusDataStorage.GetStageStatusData(User.UserInfo.LastClearStage);

    protected bool IsQuestDone => User.UserInfo.MainQuest?.Count >= Quest?.amount;

    protected bool HasSideMenus => HasClaimed(UITop.SideMenuUnlockID);

    /// <summary>Whether leaving for another map would throw away a boss fight or be refused.</summary>
    protected bool IsInBossFight => Battle.CurrentMap is { BossMonsterReserved: true } or { BossFsm: not null };

    /// <summary>False if something got in the way.</summary>
    public abstract bool Do();

    protected bool HasClaimed(int quest) => User.UserInfo.MainQuest?.MissionID > quest;

    protected bool QuestAsks(MissionClearType goal) => Quest?.type == (int)goal && !IsQuestDone;

    protected bool Sees(string path) => rig.Host.IsShown(path);
}
