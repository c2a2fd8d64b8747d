/*
 * Runs a bout from the pick of an opponent to the score. StartArena refuses without a pick, and
 * otherwise hands StartArenaGame to Venture; that puts both fighters at opposite ends of the map
 * and lets them go after a countdown. The removal of either leads through RemoveCharacter to
 * EndBout, which sets the state to Clear or Dead. SettleBout moves the score, and LeaveArena takes
 * the opponent and the added hit points away again.
 */
namespace Lumenfall.Battle;

// A bout against one other player, and its score.
public sealed partial class GameManager
{
    /// <summary>Both sides get ten times their hit points on top, so that a bout lasts.</summary>
    private const double ArenaHpBonus = 10;
    private const float ArenaDetection = 7;
    private const float ArenaCountdown = 2.5f;
    private const int EvenBoutScore = 10;
    private const int ScoreGapPerPoint = 10;

    private List<TempCharacterInformation>? TempAllUserInformations;
    private TempCharacterInformation? MyInformation;

    public UserCharacter? PickedArenaOpponentInformation { get; set; }

    public OtherPlayerFSM? ArenaOpponentCharacter { get; private set; }

    public bool StartArena() => PickedArenaOpponentInformation is not null && Venture(GameMode.Arena, StartArenaGame);

    public void StartArenaGame()
    {
        if (PickedArenaOpponentInformation is not { } picked || CurrentMap is not { } map) return;

        PlayerTombstoneObject?.Node.SetActive(false);
        var opponent = ArenaOpponentCharacter = CreateOtherPlayerCharacter(picked.GetSkin()?.DataID ?? 0, picked);
        opponent.team = TeamType.Team2;
        Enter(Hero, waypoint: 0, facing: 1);
        Enter(opponent, waypoint: map.WaypointList.Count - 1, facing: map.WaypointList.Count - 2);
        CurrentGameState = GameState.ArenaReady;
        UIArenaInformationBar?.SetData("Player", picked.AccountName);
        RefreshArenaBar();
        // The check is on this bout's own opponent, so a countdown left over from an abandoned
        // bout can't start the next one early.
        After(ArenaCountdown, () =>
        {
            if (CurrentGameState == GameState.ArenaReady && opponent.Exists()) CurrentGameState = GameState.Play;
        });

        void Enter(HeroFSM fighter, int waypoint, int facing)
        {
            // Marked with this manager as its source, by which LeaveArena finds it again. It goes
            // on ahead of Deploy, so the reset there already meets the raised maximum.
            fighter.characterData?.AddModifier(StatType.kHP, ArenaHpBonus, StatCalculateType.PercentageAdd, this);
            Deploy(fighter, waypoint, ArenaDetection);
            fighter.Face(map.GetCurrentWaypoint(facing));
            fighter.SetAutoSkill(true);
            fighter.ResetCooldown();
        }
    }

    /// <summary>
    /// The fighter is instantiated and not drawn from the pools, which is why LeaveArena destroys
    /// it.
    /// </summary>
    public OtherPlayerFSM CreateOtherPlayerCharacter(int modelNum, UserCharacter information)
    {
        var record = new CharacterData();
        record.InitializeOtherPlayer(information);
        var opponent = OtherPlayerPrefab.Instantiate<OtherPlayerFSM>();
        opponent.Initialize(record, modelNum);
        return opponent;
    }

    /// <summary>The points won or lost, from 1 to 20: more for beating a better player, and for losing to a worse one.</summary>
    public int calculateArenaScore(bool victory)
    {
        // Whole-number division: a lead of 9 counts as none. With the opponent at 1250 and the
        // player at 1200 the gap is 5, so a win brings 15 and a defeat costs 5.
        var gap = ((PickedArenaOpponentInformation?.ArenaScore ?? 0) - User.ArenaScore) / ScoreGapPerPoint;
        return EvenBoutScore + Math.Clamp(victory ? gap : -gap, 1 - EvenBoutScore, EvenBoutScore);
    }

    /// <summary>The computer's contenders and then the player, made once.</summary>
    public List<TempCharacterInformation> GetAllUserInformations() =>
        TempAllUserInformations ??= [.. TempCharacterInformation.Contenders(HeroData, World.Random), GetMyInformation()];

    public TempCharacterInformation GetMyInformation() => MyInformation ??= new()
    {
        accountName = "Mr.Orsk",
        accountLevel = User.Level,
        atk = HeroData.Atk,
        floor = FloorID + 1,
        arenaScore = User.ArenaScore,
        CostumeID = WornID(EquipmentType.Costume),
        weaponID = WornID(EquipmentType.Weapon),
        shieldID = WornID(EquipmentType.Shield),
    };

    private void RefreshArenaBar()
    {
        if (CurrentGameMode == GameMode.Arena && ArenaOpponentCharacter is { } opponent)
            UIArenaInformationBar?.UpdateArenaProgress(Hero.HP, opponent.HP);
    }

    private void EndBout()
    {
        if (ArenaOpponentCharacter is not { } opponent) return;

        // If both have fallen, the bout counts as lost.
        var isWon = !Hero.IsDead && opponent.IsDead;
        HeroFSM winner = isWon ? Hero : opponent;
        // Neither fighter is entered in ActiveCharacters, so this doesn't lead back into EndBout
        // through RemoveCharacter.
        RemoveAllCharacter(excludeFollower: false);
        winner.PlayVictory();
        Bury(isWon ? opponent : Hero);
        CurrentGameState = isWon ? GameState.Clear : GameState.Dead;
        if (isWon) UIArenaInformationBar?.StageClear();
        else UIArenaInformationBar?.StageFail();
        ReturnToNormalSceneAfter(PauseAfterRun);
    }

    private void SettleBout(bool victory)
    {
        // Worked out first, because it reads the player's score and the pick, both of which may
        // change below. A defeat that costs 5 takes a score of 3 to 0, not below.
        var points = calculateArenaScore(victory);
        User.ArenaScore = Math.Max(0, User.ArenaScore + (victory ? points : -points));
        if (victory) return;

        MyInformation?.arenaScore = User.ArenaScore;
        PickedArenaOpponentInformation = null;
    }

    /// <summary>Undoes what a bout set up, however it ended.</summary>
    private void LeaveArena()
    {
        // Only the bout's own modifiers go, as the hero's record lives on. Without an opponent the
        // other steps do nothing.
        PlayerCharacterData?.RemoveAllModifierFrom(this);
        ArenaOpponentCharacter?.characterData?.RemoveAllBuffs();
        ArenaOpponentCharacter?.Node.Destroy();
        ArenaOpponentCharacter = null;
    }
}
