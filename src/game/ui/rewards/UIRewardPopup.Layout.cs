namespace Lumenfall.UI.Rewards;

public sealed partial class UIRewardPopup
{
    private const int Columns = 4;
    private const float CellSize = 132, WellMargin = 44;

    /// <summary>Half a row peeps out, to show that there is more.</summary>
    private const float MostRows = 3.5f;

    private readonly Cells<RewardCell> cells;
    private readonly Node well;

    public UIRewardPopup() => Build(Kit.Popup("ui.reward", onClose: null,
        Kit.Group("Chest", Kit.Rays(250, Theme.Accent.WithAlpha(0.55f)), Kit.Icon("chest_open", 168).Animated(UIClips.Bob))
            .Height(200),
        Kit.List(out cells, MakeCell, Kit.Grid(Columns, CellSize, CellSize).Centered()).MinSize(0).Out(out well),
        Kit.Button("OK", "ui.button.okay", ButtonStyle.Confirm, OnClickConfirmButton)));

    /// <summary>The template of the popup's cells.</summary>
    internal static Node BuildCell() => new RewardCell(CellSize).Node.Animated(UIClips.PopIn);

    private static RewardCell MakeCell() =>
        World.Current.Resources.Require<Template>(RewardCell.TemplatePath).Build().Require<RewardCell>();

    private void FitWellTo(int count)
    {
        var rows = count == 0 ? 2 : MathF.Min(MostRows, MathF.Ceiling(count / (float)Columns));
        cells.Node.Padding((0, WellMargin / 2 - 6));
        well.Height(rows * (CellSize + Theme.Gap) - Theme.Gap + WellMargin);
    }
}
