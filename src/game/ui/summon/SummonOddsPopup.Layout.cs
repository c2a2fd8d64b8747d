/*
 * Lays out the odds popup: a title, a level stepper, a list of outcomes and a section of
 * sub-grades. The nested row and cell types only display what they are given, while RefreshProb
 * picks the table and fills them. Weights are turned into percents before they reach a row, so the
 * layout knows nothing of table units.
 */
using static System.FormattableString;

namespace Lumenfall.UI.Summon;

public abstract partial class SummonOddsPopup
{
    /// <summary>
    /// The title is a plain label rather than a text key, because OpenInit sets it anew for the
    /// chosen summon.
    /// </summary>
    private readonly Label summonTypeText, summonLevelText;
    private readonly Button prevButton, nextButton;
    /// <summary>
    /// Kept as one node so that the caption and the cells disappear together for runes.
    /// </summary>
    private readonly Node subgradeSection;
    private readonly Cells<OddsRow> rows;
    private readonly Cells<SubgradeCell> subgrades;

    /// <summary>
    /// Runs before the constructor body of a derived popup, so the handlers are only attached here
    /// and nothing is filled until OpenInit.
    /// </summary>
    protected SummonOddsPopup() => Build(Kit.Popup(Kit.Text(out summonTypeText, Theme.Title), OnClickClose,
        Kit.Row(
            Kit.IconButton("PrevButton", "arrow_left", ButtonStyle.Secondary, OnClickPrevButton).Keep(out prevButton),
            Kit.Text(out summonLevelText, Theme.Title.In(Theme.Accent)).Named("SummonLevelText").Width(340),
            Kit.IconButton("NextButton", "arrow_right", ButtonStyle.Secondary, OnClickNextButton).Keep(out nextButton)),
        Kit.Well(new Cells<OddsRow>(() => new()).Out(out rows)).Gap(4),
        Kit.Column(
            Kit.Label("ui.summon.subgrades", Theme.Hint),
            Kit.Row(new Cells<SubgradeCell>(() => new()).Out(out subgrades)).Gap(8)).Gap(6).Out(out subgradeSection)));

    /// <summary>One outcome with its picture, and its chance as a bar and as a number.</summary>
    private sealed class OddsRow : View
    {
        private readonly ItemFrame frame;
        private readonly Label name, chance;
        private readonly Gauge gauge;

        public OddsRow() => Build(Kit.Card(
            new ItemFrame(68).Out(out frame).Node,
            Kit.Text(out name, Theme.Body.Left()).FillWidth(),
            Kit.Gauge(out gauge, Theme.Accent).Size(150, 22),
            Kit.Text(out chance, Theme.Heading.Right()).Width(116)).Padding((8, 6, 18, 10)));

        /// <summary>
        /// Expects percent from 0 to 100, as 12.5 for "12.5%", while grade chooses both the frame
        /// and the tint of the name.
        /// </summary>
        public void Show(Sprite? picture, int grade, string nameText, float percent)
        {
            frame.Show(picture, grade);
            (name.Text, name.Color) = (nameText, Theme.Grade(grade).Lighter(0.5f));
            // Keeps at most two decimals and drops trailing zeros, so 3.50 reads "3.5%" and 0.004
            // reads "0%".
            chance.Text = Invariant($"{percent:0.##}%");
            // The gauge takes a fraction, so 12.5 percent becomes 0.125.
            gauge.Value = percent / 100;
            // An outcome with no chance stays in the list at half opacity, so the list still names
            // it.
            Node.Faded(percent > 0 ? 1 : 0.5f);
        }
    }

    private sealed class SubgradeCell : View
    {
        private readonly Label letter, chance;

        public SubgradeCell() =>
            Build(Kit.Card(Kit.Text(out letter, Theme.Title.In(Theme.Accent)), Kit.Text(out chance, Theme.Body)).FillWidth());

        /// <summary>
        /// Takes whole percents, unlike OddsRow, and a missing sub-grade leaves the letter blank.
        /// </summary>
        public void Show(string? subgrade, int percent) =>
            (letter.Text, chance.Text) = (subgrade ?? "", Invariant($"{percent}%"));
    }
}
