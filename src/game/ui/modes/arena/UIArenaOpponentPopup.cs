/*
 * Shows the opponents it was given and turns a pick into an arena fight. SetOpponents only stores
 * the list; the cards follow when the popup opens or SetPopup is called. A pick must pass the
 * ticket and hero checks, then waits a random time behind the loading screen before Challenge
 * spends the ticket and changes the map.
 */
namespace Lumenfall.UI.Modes;

/// <summary>The choice of an opponent for an arena bout. No menu leads here yet.</summary>
public sealed partial class UIArenaOpponentPopup : UIPopup
{
    private const float ShortestMatching = 0.3f, LongestMatching = 1;

    private IReadOnlyList<UserCharacter> opponents = [];

    public override UIType GetUIType() => UIType.kArenaOpponentPopup;

    public void SetOpponents(IReadOnlyList<UserCharacter> list) => opponents = list;

    public void SetPopup()
    {
        emptyNotice.SetActive(opponents.Count == 0);
        foreach (var (place, (choice, card)) in choices.Index())
        {
            choice.SetActive(place < opponents.Count);
            // Past the end of the list this gives null, so a hidden card is not filled.
            if (opponents.ElementAtOrDefault(place) is not { } rival) continue;

            card.SetData(floor: 0, rival.ArenaScore, rank: 1, rival.GetSkin()?.DataID ?? 0, rival.AccountLevel, rival.AccountName,
                rival.GetWeapon()?.DataID ?? 0, rival.ATK, rival.GetShield()?.DataID ?? 0,
                combineArenaType: true, GameMode.Arena);
        }
    }

    public void OnClickSelectOpponent(int index)
    {
        if (UserManager.Instance.GetDungeonTicket(GameMode.Arena, default, isAD: false) <= 0)
        {
            ModeEntry.SayNoTicket();
            return;
        }

        if (RefusesFallenHero()) return;

        // Taken before the wait, so a list replaced meanwhile does not change whom the player
        // fights.
        var rival = opponents[index];
        Screens.SetLoading(true);
        UIManager.Instance.SleepEndEvent(World.Random.Range(ShortestMatching, LongestMatching), () => Challenge(rival));
    }

    /// <summary>Does nothing: there is no source of further opponents.</summary>
    public static void OnClickRefresh()
    {
    }

    protected override void OpenInit() => SetPopup();

    private static bool RefusesFallenHero()
    {
        // True for a missing character as well as for a dead one.
        var isDown = GameManager.Instance.PlayerCharacter is not { IsDead: false };
        if (isDown) ModeEntry.SayNotNow();
        return isDown;
    }

    private void Challenge(UserCharacter rival)
    {
        // Cleared before the checks, so that an early return does not leave the loading screen up.
        Screens.SetLoading(false);
        // The popup may have gone or the hero died during the wait; in either case no ticket is
        // spent.
        if (!this.Exists() || RefusesFallenHero()) return;

        UserManager.Instance.SpendTicket(GameMode.Arena, default, isAD: false);
        Close();
        GameManager.Instance.PickedArenaOpponentInformation = rival;
        GameManager.Instance.ChangeMap(GameMode.Arena);
    }
}
