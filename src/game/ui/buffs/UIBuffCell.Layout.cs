/*
 * Lays out the buff cell: a picture with its level, a column of facts with the advert gauge, and
 * an action area at the end. The constructor builds the tree once and keeps the nodes that change
 * in fields, which SetCell and Refresh fill later. The advert button and the running-time well are
 * both built here, and Refresh shows one of them at a time.
 */
namespace Lumenfall.UI.Buffs;

public sealed partial class UIBuffCell
{
    private const string LevelUpFlash = "BuffUpgrade_Effect";
    /// <summary>
    /// Shared by the advert button and the running-time well, so that swapping them does not shift
    /// the card's other contents.
    /// </summary>
    private const float ActionWidth = 164, ActionHeight = 124;

    /// <summary>
    /// Registered under the name that OnClickConfirmBt plays; both use the constant so that they
    /// cannot drift apart.
    /// </summary>
    private static readonly AnimationSet Clips = new(null, UpgradeFlash.Success(LevelUpFlash));
    private static readonly TextStyle LevelStyle = Theme.Small.In(Theme.Accent);

    /// <summary>
    /// These readonly fields are filled through out arguments, which C# allows only in the
    /// constructor, so the tree cannot move to a helper method.
    /// </summary>
    private readonly Image icon, rays;
    private readonly Label titleText, valueText, buffTimeText, buffLevelText, adCountText, remainTimeText;
    private readonly Gauge adGauge;
    private readonly Node confirm, remain;
    private readonly UpgradeFlash levelupEffect;

    public UIBuffCell() => Build(Kit.Card(
        Kit.Group("Picture",
            Kit.Rays(190, Color.White).Keep(out rays),
            Kit.Icon(out icon, 116).Offset(0, 12),
            Kit.Row(Kit.Label("ui.level", LevelStyle), Kit.Text(out buffLevelText, LevelStyle))
                .Gap(4).Padding((12, 0)).Skin(Skins.Flat(Theme.Outline, 15)).Height(32).MaxSize(140).Pin(Anchor.Bottom))
            .Size(140, 160),
        Kit.Column(
            Kit.Text(out titleText, Theme.Heading.Left()).Height(38),
            Kit.Text(out valueText, Theme.Title.Sized(42).Left().In(Theme.Good)).Height(52),
            Kit.Row(Kit.Icon("clock", 26), Kit.Text(out buffTimeText, Theme.Hint.Left()).FillWidth()).Gap(6).Height(34),
            Kit.Gauge(out adGauge, Theme.Accent, Kit.Text(out adCountText, Theme.Small).Cover((10, 0)))).Gap(2).FillWidth(),
        Kit.Button("Confirm", ButtonStyle.Secondary, OnClickConfirmBt,
                Kit.Column(Kit.Icon("advert", 56), Kit.Label("ui.buff.start").Height(34)).Gap(0).FillWidth())
            .Size(ActionWidth, ActionHeight).Out(out confirm),
        Kit.Well(
                Kit.Label("ui.buff.running", Theme.Small.In(Theme.Good)).Height(30),
                Kit.Text(out remainTimeText, Theme.Title).Height(46))
            .Named("Remain").Gap(0).Size(ActionWidth, ActionHeight).Out(out remain),
        new UpgradeFlash(Clips, new Vector2(0.14f, 0.55f)).Out(out levelupEffect).Node).Padding((16, 14, 18, 18)).Height(204));
}
