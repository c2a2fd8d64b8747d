using Lumenfall.UI;

namespace Lumenfall.Headless;

// The short way to a logged-in player, for runs that do not start at the first scene.
public sealed partial class GameRig
{
    public UserManager User => UserManager.Instance;

    public QMNetworkManager Requests => QMNetworkManager.Instance;

    public string Uid => User.UserProperty.userUID ?? "";

    /// <summary>Makes the managers that the start-up would, and reads the status file.</summary>
    public void Connect()
    {
        World.MakeCurrent();
        if (QMNetworkManager.InstanceOrNull is not null) return;

        LogicDataManager.Create().LoadLogicData();
        UIManager.Create();
        UserManager.Create();
        OrskSceneManager.Create();
        var status = new ServerStatus();
        QMNetworkManager.Create().StartRoutine(status.Load(failed: null));
        Host.RunUntil(() => status.Loaded);
    }

    /// <summary>Logs in, after joining if the device has no account. The scene stays as it is.</summary>
    public void LogIn()
    {
        Connect();
        var isLoggedIn = false;
        Requests.initNetwork(Proceed);
        Host.RunUntil(() => isLoggedIn);

        void Proceed(bool hasLoggedIn)
        {
            isLoggedIn = hasLoggedIn;
            if (!hasLoggedIn) Requests.InitLogin(Proceed, serverIndex: 0);
        }
    }

    /// <summary>Changes the stored account, and logs in again to receive it.</summary>
    public void LogInWith(Action<Account> edit)
    {
        if (UserManager.InstanceOrNull is not { HasPlayer: true }) LogIn();
        Server.EditAccount(Uid, edit);
        LogIn();
    }

    /// <summary>Steps until every request made so far, and any that their callbacks make, has been answered.</summary>
    public void Settle() => Host.RunUntil(() => Requests.IsIdle);

    /// <summary>
    /// One line for each value on which the held player state and a new login disagree. Kills that have not been reported yet
    /// count as such. The login goes to a copy of the database, so the game and its session carry on undisturbed.
    /// </summary>
    public List<string> Disagreements()
    {
        World.MakeCurrent();
        var login = Backend.LogInToCopy(User.UserProperty.userID ?? "", User.UserProperty.userPW ?? "");
        return AccountComparison.Between(User.UserInfo, MissionManager.Instance, login);
    }
}
