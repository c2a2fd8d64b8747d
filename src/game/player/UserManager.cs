namespace Lumenfall.Player;

/// <summary>Holds the player's state, and is the one road by which the rest of the game changes it.</summary>
public sealed partial class UserManager : TMonoSingleton<UserManager>
{
    private UserInfo? userInfo;
    private UserCharacter? userCharacter;

    /// <summary>False until the first login; <see cref="UserInfo"/> and <see cref="UserCharacter"/> throw until then.</summary>
    public bool HasPlayer => userInfo is not null;

    public UserInfo UserInfo => userInfo ?? throw NoPlayer();

    public UserCharacter UserCharacter => userCharacter ?? throw NoPlayer();

    public int Level
    {
        get => UserInfo.Level;
        set
        {
            UserInfo.Level = value;
            RaiseLevelChanged();
        }
    }

    public double Exp { get => UserInfo.Exp; set => UserInfo.Exp = value; }

    public int ArenaScore { get => UserInfo.ArenaScore; set => UserInfo.ArenaScore = value; }

    /// <summary>Forgets the player held so far, and takes this record with an empty snapshot.</summary>
    public void SetPlayer(UserInfo record) => (userInfo, userCharacter) = (record, new UserCharacter());

    public int GetUpgradeLevel(StatType type) => UserInfo.StatLevel.GetValueOrDefault(type);

    /// <summary>The level of the stat that a goal names; any other goal reads attack.</summary>
    public int GetUpgradeLevelMissionType(MissionClearType mission) =>
        GetUpgradeLevel(StatGoals.StatOf(mission) ?? StatType.kATK);

    public int GetUpgradeLevelMissionType(int mission) => GetUpgradeLevelMissionType((MissionClearType)mission);

    /// <summary>Whether the account's level allows raising the stat.</summary>
    public bool GetStatUnLock(StatType type) => Level >= GetStatUnlockLevel(type);

    public int GetStatUnlockLevel(StatType type) => LogicDataManager.Instance.Constants.UnlockLevelOf(type);

    protected override void Initialize() => LoadUserProperty();

    private static InvalidOperationException NoPlayer() => new("No player has logged in yet.");
}
