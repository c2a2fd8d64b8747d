/*
 * Runs one dungeon card. SetCell picks the type, starts at the level of the last clear and calls
 * SetLevel, which fills the card from the design table; the arrows change the level and call it
 * again. Both ways in meet in RequestEntry, which asks the server, and Enter starts the battle
 * when the answer comes. A running tutorial is ended on the way in by ticket or on a failed
 * request.
 */
using static System.FormattableString;

namespace Lumenfall.UI.Modes;

/// <summary>One material dungeon: its prize at the chosen difficulty, and the entry by ticket or by advert.</summary>
public sealed partial class UIDungeonCell : View
{
    private const int RuneRewardIcon = 35;

    private DungeonType currentType;
    private int currentLevel;

    private static UserManager User => UserManager.Instance;

    private static DesignTables Tables => LogicDataManager.Instance.Tables;

    /// <summary>
    /// Asked anew on each read, so a click checks the present count and not the one last drawn.
    /// </summary>
    private int Tickets => User.GetDungeonTicket(GameMode.Dungeon, currentType, isAD: false);

    private int AdvertTickets => User.GetDungeonTicket(GameMode.Dungeon, currentType, isAD: true);

    public void SetCell(DungeonType type)
    {
        (currentType, currentLevel) = (type, User.GetLastClearDungeon(type));
        Decorate(type);

        // The top bar does not open the popup before the gold dungeon is unlocked.
        var unlockID = type == DungeonType.Gold ? 0 : Tables.GameConstantsDataStorage.GetDungeonUnlockID(type);
        // The main quest must be past the unlock ID: with an ID of 40, mission 40 is still locked
        // and 41 opens it. Without a main quest the right side is 0, which locks even gold, whose
        // ID is 0.
        var isLocked = unlockID >= (User.UserInfo.MainQuest?.MissionID ?? 0);
        lockOverlay.SetActive(isLocked);
        controls.Faded(isLocked ? 0 : 1);
        lockText.Text = Texts.Format("ui.dungeon.locked", unlockID);
        SetLevel();
    }

    public void SetLevel()
    {
        // Without a row the card stays as it was, ticket counts included.
        if (RowAt(currentLevel) is not { } data) return;

        titleText.Text = Texts.Get(data.name);
        // For other reward types both icons keep the picture they have.
        if (data.rewardtype is (int)RewardType.Rune or (int)RewardType.Item)
        {
            cellIcon.Picture = rewardIcon.Picture =
                SpriteManager.Instance.GetRewardIconSprite(data.rewardtype == (int)RewardType.Rune ? RuneRewardIcon : data.itemtype);
        }

        rewardAmount.Text = data.rewardamount.ToCurrencyString();
        dungeonDifficult.Text = Invariant($"{currentLevel}");
        recommandText.Text = Invariant($"{data.recommand}");
        rightArrow.SetActive(RowAt(currentLevel + 1) is not null);
        leftArrow.SetActive(currentLevel > 1);
        ShowTickets();
    }

    public void OnClickRightArrow() => StepLevel(1);

    public void OnClickLeftArrow() => StepLevel(-1);

    public void OnClickTicketBt()
    {
        // A refusal here or by the server ends the lesson too: the battle that it holds would refuse every retry for good.
        if (ModeEntry.RefusesNow() || Tickets <= 0) EndTutorial();
        else RequestEntry(byAdvert: false);
    }

    public void OnClickADTicketBt()
    {
        // Tickets are checked first, then whether a fight must be settled, and only then does the
        // advert start. RefusesNow shows its own message.
        if (AdvertTickets <= 0) ModeEntry.SayNoTicket();
        else if (!ModeEntry.RefusesNow()) Adverts.Watch($"dungeon_{currentType}", () => RequestEntry(byAdvert: true));
    }

    private static void EndTutorial()
    {
        if (TutorialManager.IsRunning) TutorialManager.Instance.ClickAndEnd();
    }

    /// <summary>
    /// Null for a level that does not exist, which SetLevel uses to find the last difficulty.
    /// </summary>
    private DungeonStatusData? RowAt(int level) => Tables.DungeonStatusDataStorage.GetDungeonData(currentType, level);

    private void StepLevel(int step)
    {
        // No range check here: SetLevel hides the left arrow at level 1 and the right one when the
        // next level has no row.
        currentLevel += step;
        SetLevel();
    }

    /// <summary>
    /// With 2 tickets the ticket button shows. With 0 tickets and 1 advert the advert button takes
    /// its place. With none of either it stays visible, but grey and disabled.
    /// </summary>
    private void ShowTickets()
    {
        var isSpent = Tickets == 0 && AdvertTickets == 0;
        ticketText.Text = Invariant($"{Tickets}");
        adCountText.Text = Invariant($"{AdvertTickets}");
        ticketButton.SetActive(Tickets > 0);
        adButton.Node.SetActive(Tickets == 0);
        adButton.Interactable = !isSpent;
        adIcon.IsGrey = isSpent;
        adCountText.Color = isSpent ? SpentGrey : Color.White;
    }

    private void RequestEntry(bool byAdvert)
    {
        if (User.FindDungeon(currentType) is not { } record || RowAt(currentLevel) is null) return;

        // Copied before the request, because the arrows can change the level before the answer
        // arrives.
        var (type, level) = (currentType, currentLevel);
        QMNetworkManager.Instance.SendMaterialDungeonRequest(record, byAdvert, _ => Enter(type, level, byAdvert), EndTutorial);
    }

    private static void Enter(DungeonType type, int level, bool byAdvert)
    {
        // The battle's type, level and advert flag are set before the map change that starts it.
        var battle = GameManager.Instance;
        (battle.CurrentDungeonType, battle.CurrentDungeonID, battle.isADDungeon) = (type, level, byAdvert);
        UIManager.Instance.Close(UIType.kDungeonPopup);
        // An entry by advert neither reports tutorial progress nor ends the lesson.
        if (!byAdvert && TutorialManager.IsRunning)
        {
            NIMBAnalytics.ProgressEvent($"tutorial_dungeon_{type}");
            EndTutorial();
        }

        battle.ChangeMapOnceFree(GameMode.Dungeon);
    }
}
