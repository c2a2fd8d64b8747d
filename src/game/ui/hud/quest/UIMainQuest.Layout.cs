/*
 * Builds the main quest bar and holds its two looks, under way and ready to claim. The constructor
 * fills the node fields that the other methods write to: SetCount refreshes the texts and calls
 * ShowClaimable, and SetExpanded changes the widths and swaps the arrows. The bar is built
 * expanded, with the reduce arrow showing.
 */
namespace Lumenfall.UI.Hud;

public sealed partial class UIMainQuest
{
    private const float ExpandedWidth = 346, ReducedWidth = 168, BarHeight = 88;

    private static readonly Insets FacePadding = (12, 7, 9, 8);
    /// <summary>
    /// The skins are made once and shared, since ShowClaimable puts them on again at every refresh
    /// of the count.
    /// </summary>
    private static readonly Sprite Plain = Skins.Box(Theme.Panel, Theme.Outline, 20);
    private static readonly Sprite Lit = Skins.Box(Theme.Card, Theme.Accent, 20, 4);
    private static readonly Sprite Halo = Skins.Flat(Theme.Accent.WithAlpha(0.55f), 26);
    private static readonly Sprite UnderWayBar = Skins.Bar(Theme.Secondary), DoneBar = Skins.Bar(Theme.Confirm);
    private static readonly Sprite UnderWayButton = Skins.Button(ButtonStyle.Quiet);
    private static readonly Sprite DoneButton = Skins.Button(ButtonStyle.Confirm);

    private readonly Label description, progressText, rewardAmount;
    private readonly Gauge progressGauge;
    private readonly Image rewardIcon;
    /// <summary>
    /// goalColumn is the part that goes away when the bar is reduced; rewardButton stays and is
    /// given a fixed width instead.
    /// </summary>
    private readonly Node face, goalColumn, rewardButton, getEffect, finger, expandArrow, reduceArrow;

    // The whole bar claims: it is tapped more often than anything else in the game.
    public UIMainQuest() => Build(Kit.Group("",
            Kit.Group("GetEffect").Skin(Halo).Cover(-6).Animated(UIClips.Blink).Hidden().Out(out getEffect),
            Arrow("ExpandArrow", "arrow_left", OnClickExpand).Hidden().Out(out expandArrow),
            Arrow("ReduceArrow", "arrow_right", OnClickReduce).Out(out reduceArrow),
            Kit.Tappable("Claim", OnClickReward, Kit.Row(
                    Kit.Column(
                        Kit.Text(out description, Theme.Small.Sized(21).Left().Markup()).Named("MissionDesc").FillHeight(),
                        Kit.Gauge(out progressGauge, Theme.Secondary,
                            Kit.Text(out progressText, Theme.Small.Sized(18)).Cover((6, 0)))
                            .Height(26))
                        .Gap(1).Fill().Out(out goalColumn),
                    Kit.Column(Kit.Icon(out rewardIcon, 38), Kit.Text(out rewardAmount, Theme.Small).Height(24))
                        .Named("RewardBt").Gap(-4).Padding((7, 3, 7, 11)).Skin(UnderWayButton).MinSize(96).Out(out rewardButton))
                .Gap(8).Padding(FacePadding).Skin(Plain).Out(out face)).Cover(),
            Kit.Group("Hint", Kit.Finger(out finger)).Size(0).Pin(Anchor.Right, -122, 4))
        .Size(ExpandedWidth, BarHeight).Docked(Anchor.BottomRight, HudLayout.QuestRow));

    /// <summary>
    /// Both arrows have the same place on the left edge, so just one may be shown at a time. They
    /// stand beside the Claim node, not inside it, so that a tap on an arrow does not claim.
    /// </summary>
    private static Node Arrow(string name, string sprite, Action onClick) =>
        Kit.Tappable(name, onClick, Kit.Group("Tab", Kit.Icon(sprite, 22).Offset(-9, 0)).Skin(Plain))
            .Size(52, 56).Pin(Anchor.Left, -32, 0);

    /// <summary>
    /// Sets every piece in both directions, because after a claim the same bar shows the next
    /// quest, which may not be complete. It changes looks only: the bar takes taps in either state.
    /// </summary>
    private void ShowClaimable(bool isComplete)
    {
        face.Skin(isComplete ? Lit : Plain);
        rewardButton.Skin(isComplete ? DoneButton : UnderWayButton);
        progressGauge.Bar.Skin(isComplete ? DoneBar : UnderWayBar);
        getEffect.SetActive(isComplete);
    }
}
