using Lumenfall.Battle;
using Lumenfall.Library;
using Lumenfall.Services;

namespace Lumenfall.Headless;

// The battle on its own: a logged-in player and the real server, but no start-up and no screens.
public sealed partial class GameRig
{
    public GameManager Battle => GameManager.Instance;

    public PlayerFSM Hero => Battle.Hero;

    /// <param name="account">Changes the stored account first.</param>
    public GameRig Fight(Action<Account>? account = null)
    {
        if (account is null) LogIn();
        else LogInWith(account);

        ResourceManager.Create();
        SpriteManager.Create();
        EffectManager.Create();
        // A battle that runs already ends as it does when its scene is left.
        if (GameManager.Registered?.PlayerCharacter is { } hero) hero.Node.Destroy();
        foreach (var node in BattleScene.Build()) node.SetParent(null);
        Battle.StartGameManager();
        return this;
    }

    /// <summary>Holds the battle still until the server has heard of all that happened in it.</summary>
    public void ReportKills()
    {
        Host.RunUntil(() => !Battle.IsBetweenFights);
        var state = Battle.CurrentGameState;
        Battle.CurrentGameState = GameState.None;

        // A shot that is already in the air can still kill.
        do
        {
            Requests.SendChapterProgress(clear: false);
            Settle();
        }
        while (Battle.MonsterKillCount + Battle.BossKillCount + Battle.SkillUserCount > 0);

        if (Battle.CurrentGameState == GameState.None) Battle.CurrentGameState = state;
    }
}
