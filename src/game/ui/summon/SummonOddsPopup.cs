/*
 * Shows the chances of the summon chosen by Open, which must be called before the popup opens
 * because OpenInit reads the type. OpenInit starts at the player's own summon level, and the arrow
 * buttons then step through other levels without changing the player's. Every step ends in
 * RefreshProb, which looks up a random table and turns its weights into rows. Derived popups
 * decide through IsLastLevel and OpensOnLastLevel where Next stops.
 */
using Lumenfall.UI.Equipment;
using static System.FormattableString;

namespace Lumenfall.UI.Summon;

/// <summary>The chances of a summon: each rune's, or each grade's at a level and each sub-grade's.</summary>
public abstract partial class SummonOddsPopup : UIPopup
{
    /// <summary>
    /// Keys into RandomTableDataDict. The table of grades has no constant, since its key comes from
    /// the randomid of the level shown.
    /// </summary>
    private const int SubgradeTable = 201;
    private const int RuneTable = 301;

    // The percent that one unit of weight stands for.
    private const float GradeUnit = 0.01f, RuneUnit = 0.1f;

    /// <summary>
    /// The level on display, which is the player's own only until an arrow is pressed.
    /// </summary>
    private int currentLevel;

    public EquipmentType currentTargetType { get; private set; }

    protected static LogicDataManager Tables => LogicDataManager.Instance;

    /// <summary>Chooses the summon whose chances the next opening shows.</summary>
    public void Open(EquipmentType targetType) => currentTargetType = targetType;

    /// <summary>Steps down. Nothing but the buttons bounds the level.</summary>
    public void OnClickPrevButton()
    {
        currentLevel--;
        // Stepping down can only release Next and block Previous: from level 2 it reaches 1, where
        // Previous goes off.
        if (!IsLastLevel(currentLevel)) nextButton.Interactable = true;
        if (currentLevel <= 1) prevButton.Interactable = false;
        RefreshProb();
    }

    public void OnClickNextButton()
    {
        currentLevel++;
        // The mirror of the step down: from level 1 it reaches 2, where Previous comes back, and
        // Next goes off on the last level.
        if (currentLevel > 1) prevButton.Interactable = true;
        if (IsLastLevel(currentLevel)) nextButton.Interactable = false;
        RefreshProb();
    }

    public void OnClickClose() => Close();

    public void RefreshProb()
    {
        var isRune = currentTargetType == EquipmentType.Rune;
        subgradeSection.SetActive(!isRune);
        if (isRune)
        {
            // Runes draw from one table whatever the level, so this branch leaves before the level
            // text and the sub-grades.
            rows.Fill(Outcomes(RuneTable), ShowRune);
            return;
        }

        summonLevelText.Text = Invariant($"Level {currentLevel}");
        // A level without data asks for table 0, and a key that is not in the dictionary gives an
        // empty list rather than an error.
        rows.Fill(Outcomes(Tables.SummonLevelDataStorage.GetLevelData(currentLevel)?.randomid ?? 0), ShowGrade);
        // Reward ids count from 1 and sub-grades from 0, so id 1 is sub-grade 0. Grade 0 serves as
        // the sample from which the letter is read, and prob is already a percent here.
        subgrades.Fill(Outcomes(SubgradeTable),
            (cell, outcome) => cell.Show(Sample(0, outcome.rewardid - 1)?.GetSubGrade(), outcome.prob));
    }

    /// <summary>Whether a step onto this level leaves Next unavailable.</summary>
    protected abstract bool IsLastLevel(int level);

    /// <summary>Whether the popup opens on this level with Next unavailable.</summary>
    protected virtual bool OpensOnLastLevel(int level) => IsLastLevel(level);

    protected override void OpenInit()
    {
        // Must be set before RefreshProb, which reads it to choose the table.
        currentLevel = UserManager.Instance.GetSummonLevel(currentTargetType);
        summonTypeText.Text = Texts.Get(SummonKind.Of(currentTargetType).TitleKey);
        RefreshProb();
        (prevButton.Interactable, nextButton.Interactable) = (currentLevel != 1, !OpensOnLastLevel(currentLevel));
    }

    private static IEnumerable<RandomTableTargetData> Outcomes(int table) =>
        Tables.RandomTableDataStorage.RandomTableDataDict.GetValueOrDefault(table)?.probList.Select(entry => entry.Value) ?? [];

    private static void ShowRune(OddsRow row, RandomTableTargetData outcome)
    {
        var rune = Tables.RuneDataStorage.GetRuneData(outcome.rewardid, 1);
        // A weight of 25 becomes 2.5 percent. A rune without data keeps its row, with the text for
        // an empty key.
        row.Show(SpriteManager.Instance.GetRuneIconSprite(outcome.rewardid), 0,
            Texts.Get(rune?.Name ?? ""), outcome.prob * RuneUnit);
    }

    private void ShowGrade(OddsRow row, RandomTableTargetData outcome)
    {
        // Id 3 is grade 2, and a weight of 1250 shows as 12.5 percent. The picture is borrowed
        // from sub-grade 0 of that grade.
        var grade = outcome.rewardid - 1;
        row.Show(Sample(grade, 0)?.Picture, grade, EquipmentRules.GradeText(grade), outcome.prob * GradeUnit);
    }

    private EquipmentData? Sample(int grade, int subgrade) =>
        Tables.EquipmentDataStorage.GetEquipmentData(currentTargetType, grade, subgrade);
}
