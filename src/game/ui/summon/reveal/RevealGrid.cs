/*
 * Places the cells of one reveal and sets its pace. Begin fits the grid to the number of draws,
 * clears the cells and starts the Reveal routine, which deals a cell, waits for its isEnd and
 * moves on. When the last is dealt, the teasers play together, and onSettled is called once none
 * is pending. Faces reach the showcase through its Offer method, which the constructor gives to
 * the cells.
 */
namespace Lumenfall.UI.Summon;

/// <summary>Deals a summon's draws into their sockets one by one, and then lets the teased ones show what they are.</summary>
public sealed class RevealGrid : View
{
    private const float Width = 714, Height = 536, Gap = 8, WidestPitch = 150;
    private const int FewestColumns = 4;
    private const float StepSeconds = 0.02f, TeaseSeconds = 0.01f, SoundGuardSeconds = 0.1f;

    private readonly Cells<RevealCell> cells;

    public RevealGrid(SummonShowcase showcase) =>
        Build(Kit.Group("", cells = new Cells<RevealCell>(() => new(showcase.Offer))).Size(Width, Height));

    public void SetGachaScrollView(IReadOnlyList<EquipmentData> rows, Action onSettled) =>
        Begin(rows.Count, i => cells[i].SetData(rows[i]), onSettled);

    public void SetGachaScrollView(IReadOnlyList<RuneData> runes, Action onSettled) =>
        Begin(runes.Count, i => cells[i].SetData(runes[i]), onSettled);

    private void Begin(int count, Action<int> deal, Action onSettled)
    {
        // An earlier reveal has to stop first, or it would go on dealing into these cells and
        // report its own end.
        StopAllRoutines();
        cells.Resize(count);

        // Adds columns until the rows fit the height. 10 draws stay at 4 columns, as 3 rows of 150
        // take 450. 35 draws need 7: 6 columns give 6 rows of 119, or 714, while 7 give 5 rows of
        // 102, or 510.
        var columns = FewestColumns;
        while (RowsFor(columns) * PitchFor(columns) > Height) columns++;

        // The cells are placed by hand, not by a grid layout, so that one can be brought to the front without moving.
        var pitch = PitchFor(columns);
        foreach (var (index, cell) in cells.Shown.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            // A short last row is centred by its own length. With 10 draws in 4 columns it holds
            // 2, which stand at -75 and 75.
            var inRow = Math.Min(columns, count - row * columns);
            cell.Clear();
            cell.Node.Size(pitch - Gap)
                .Pin(Anchor.Center, (column - (inRow - 1) / 2f) * pitch, ((RowsFor(columns) - 1) / 2f - row) * pitch);
        }

        StartRoutine(Reveal(deal, onSettled));

        int RowsFor(int columns) => (count + columns - 1) / columns;

        static float PitchFor(int columns) => MathF.Min(WidestPitch, Width / columns);
    }

    private IEnumerable<Wait> Reveal(Action<int> deal, Action onSettled)
    {
        foreach (var (index, cell) in cells.Shown.Index())
        {
            // The card swells beyond its socket, so it has to lie over its neighbours.
            cell.Node.MoveToFront();
            deal(index);
            yield return Wait.Until(() => cell.isEnd);

            SoundManager.InstanceOrNull?.PlayFX(SoundType.ui_gacha, playAnyway: true, SoundGuardSeconds);
            yield return Wait.Seconds(StepSeconds);
        }

        yield return Wait.Seconds(TeaseSeconds);

        if (!IsSettled())
        {
            // The teasers start in one pass without waits, so they run side by side. For a cell
            // without one, ShowEffect does nothing.
            foreach (var cell in cells.Shown)
            {
                if (!cell.isButtonView) cell.Node.MoveToFront();
                cell.ShowEffect();
            }

            yield return Wait.Until(IsSettled);
        }

        onSettled();
    }

    /// <summary>
    /// True when there are no cells, so an empty summon goes straight on to onSettled.
    /// </summary>
    private bool IsSettled() => cells.Shown.All(cell => cell.isButtonView);
}
