namespace Lumenfall.Player;

// What the device keeps: the account record and the options.
public sealed partial class UserManager
{
    private const string RecordName = "UserProperty";
    private const string DamagedRecordName = RecordName + "-damaged";
    private const string FormerRecordName = RecordName + "-former";
    private const string DeletionKey = "deletionrequested";
    private const int Off = 0;
    private const int On = 1;

    public UserProperty UserProperty { get; private set; } = EmptyRecord();

    /// <summary>The id typed in to take over another account. It and its password are never stored.</summary>
    public string RecoverID { get; set; } = "";

    public string RecoverPW { get; set; } = "";

    /// <summary>Kept until the next login, which tells whether a deletion whose reply was lost has taken place.</summary>
    public bool HasAskedForDeletion
    {
        get => World.Settings.HasKey(DeletionKey);
        set
        {
            if (value) World.Settings.SetInt(DeletionKey, On);
            else World.Settings.DeleteKey(DeletionKey);
        }
    }

    private IProtectedStorage Secrets => World.Host.ProtectedStorage;

    /// <summary>Reads the account record, moving one kept in the older plain form into protected storage.</summary>
    public void LoadUserProperty()
    {
        if (Secrets.Read(RecordName) is { } stored)
        {
            if (BinaryUtil.Deserialize<UserProperty>(stored) is { } record)
            {
                UserProperty = record;
                return;
            }

            // It may be the only copy of the player's password.
            Secrets.Write(DamagedRecordName, stored);
            World.Log($"The account record was damaged. It is kept as {DamagedRecordName}.");
        }

        var plain = ReadPlainRecord();
        UserProperty = plain ?? EmptyRecord();
        StoreRecord();
        if (plain is not null) World.Settings.DeleteKey(RecordName);
    }

    public void SaveUserInfo(string id, string pw)
    {
        (UserProperty.userID, UserProperty.userPW) = (id, pw);
        StoreRecord();
    }

    public void SaveUserUID(string uid)
    {
        UserProperty.userUID = uid;
        StoreRecord();
    }

    public void SaveUserRecoverInfo(string id, string pw) => (RecoverID, RecoverPW) = (id, pw);

    public bool IsRecoverID() => !string.IsNullOrEmpty(RecoverID);

    /// <summary>Makes the recovery pair the device's account.</summary>
    public void OverwriteIDandPW()
    {
        SaveUserInfo(RecoverID, RecoverPW);
        DeleteRecoverIDandPW();
    }

    public void DeleteRecoverIDandPW() => SaveUserRecoverInfo("", "");

    /// <summary>Lets the next login make a new account. The stored record stays until then, and a copy of it after.</summary>
    public void SetAccountAside()
    {
        Secrets.Write(FormerRecordName, BinaryUtil.Serialize(UserProperty));
        (UserProperty.userID, UserProperty.userPW) = ("", "");
    }

    public bool GetOption(OptionType type) => World.Settings.GetInt(type.ToString(), On) == On;

    public void SetOption(OptionType type, int setting)
    {
        World.Settings.SetInt(type.ToString(), setting);
        if (type != OptionType.Push) return;

        NIMBPush.SetPushEnable(setting == On);
        if (setting == Off) NIMBPush.ClearPushNotifications();
    }

    /// <summary>Deletes all that the game keeps on the device, and starts an empty account record with no player.</summary>
    public void ResetUserData()
    {
        (userInfo, userCharacter, GoldADWaitTime) = (null, null, 0);
        World.Settings.DeleteAll();
        Secrets.Delete(DamagedRecordName);
        Secrets.Delete(FormerRecordName);
        UserProperty = EmptyRecord();
        StoreRecord();
    }

    private static UserProperty EmptyRecord() => new() { userID = "", userPW = "", userUID = "", LastSessionKey = "" };

    private UserProperty? ReadPlainRecord()
    {
        var text = World.Settings.GetString(RecordName);
        var bytes = new byte[text.Length];
        if (text.Length == 0 || !Convert.TryFromBase64String(text, bytes, out var length)) return null;
        if (BinaryUtil.Deserialize<UserProperty>(bytes[..length]) is not { } plain) return null;

        return new UserProperty
        {
            userID = plain.userID ?? "",
            userPW = plain.userPW ?? "",
            userUID = plain.userUID ?? "",
            LastSessionKey = plain.LastSessionKey ?? "",
        };
    }

    private void StoreRecord() => Secrets.Write(RecordName, BinaryUtil.Serialize(UserProperty));
}
