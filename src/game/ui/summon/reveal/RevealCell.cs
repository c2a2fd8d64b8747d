/*
 * Plays one draw, which may first pose as a rare item and burst out of that disguise later.
 * SetData picks the face and the motion, and Deal starts them; from then on the clip's events call
 * back by name through OnClipEvent and move the state along. RevealGrid reads two flags: isEnd
 * lets it deal the next cell, and isButtonView tells it that no teaser is pending. ShowEffect
 * starts the teaser after dealing, and one of the ClassUp methods ends it. A cell has to be
 * cleared before it is used again.
 */
namespace Lumenfall.UI.Summon;

/// <summary>One draw of a summon: an empty socket until it is dealt, and perhaps a lower grade until the reveal ends.</summary>
public sealed class RevealCell : View, IClipEventReceiver
{
    /// <summary>From this summon level on, rare draws are too common to hold up the reveal.</summary>
    private const int QuickRevealLevel = 6;

    private readonly Action<Prize> onShown;
    private readonly ItemFrame frame;
    private readonly Image halo, aura, sigil, back;
    private readonly Burst burst;
    private readonly Animator animator;
    /// <summary>
    /// What was really drawn. Rune and item draws do not set it, so it stays null for them after
    /// Clear.
    /// </summary>
    private EquipmentData? gachaData;
    /// <summary>
    /// The face in view, which is the disguise for as long as a teaser runs.
    /// </summary>
    private Prize? shown;
    private Teaser teaser;

    /// <param name="onShown">Hears of each face that the player gets to see, disguises included.</param>
    public RevealCell(Action<Prize> onShown)
    {
        this.onShown = onShown;
        Build(Kit.Group("",
            Kit.Group("Socket").Skin(Skins.Box(Theme.Outline.WithAlpha(0.6f), Theme.Card, 18, 2)).Cover(4),
            Kit.Rays(270, Color.White).Keep(out halo),
            Kit.Group("Aura", Kit.Icon(out aura, 300, "glow"), Kit.Icon(out sigil, 220, "sigil").Animated(RevealClips.Whirl))
                .Pin(Anchor.Center),
            new ItemFrame(110).Out(out frame).Node.Named("Face").Width(null).Height(null).Cover().With(
                Kit.Group("Back", Kit.Text("?", Theme.Banner)).Skin(Skins.Box(Theme.Disabled, Color.White, 18, 6))
                    .Cover().Keep(out back),
                Kit.Group("Glare").Skin(Skins.Flat(Color.White, 18)).Cover()),
            new Burst(280).Out(out burst).Node,
            new SoundPlayerForAnimator(),
            animator = new Animator(RevealClips.Cell)));
    }

    /// <summary>The draw has played, and the next cell may be dealt.</summary>
    public bool isEnd { get; private set; }

    /// <summary>The cell shows what it really is, with nothing more to come.</summary>
    public bool isButtonView => teaser == Teaser.None;

    /// <summary>
    /// Wipes what a reused cell brings from its last draw. An isEnd left true would let the grid
    /// deal the next cell too early, and an old teaser would play again.
    /// </summary>
    public void Clear()
    {
        (gachaData, shown, teaser, isEnd) = (null, null, Teaser.None, false);
        frame.Node.SetActive(false);
        halo.Node.SetActive(false);
        burst.Stop();
        animator.Restart(RevealClips.Empty);
    }

    /// <summary>
    /// Below RareGrade no teaser is rolled, so the cell is dealt as what it is.
    /// </summary>
    public void SetData(EquipmentData row) => SetData(row, row.grade < Teasers.RareGrade
        ? Teaser.None
        : Teasers.Choose(row.grade, World.Random.Range(0, Teasers.HighestRoll + 1)));

    public void SetData(EquipmentData row, Teaser wanted)
    {
        gachaData = row;
        // The disguise has the same equipment type and subgrade at RareGrade. If the table has no
        // such row, the teaser is dropped and the true face is dealt.
        var disguise = AtGrade(Teasers.RareGrade);
        teaser = disguise is null ? Teaser.None : wanted;
        var face = teaser == Teaser.None ? row : disguise ?? row;
        var isQuick = UserManager.Instance.GetSummonLevel(row.equipmenttype) >= QuickRevealLevel;
        // The face's grade picks the motion, not the row's, so a disguised draw is dealt like the
        // rare one it poses as. A face at RareGrade + 2 gives 2 and plays DrawMythic; one below
        // RareGrade gives a negative number and falls through to Draw.
        Deal(Prize.Of(face), (face.grade - Teasers.RareGrade) switch
        {
            0 => isQuick ? RevealClips.DrawRareQuick : RevealClips.DrawRare,
            1 => RevealClips.DrawEpic,
            2 => RevealClips.DrawMythic,
            _ => RevealClips.Draw,
        });
    }

    public void SetData(RuneData rune) => Deal(Prize.Of(rune), RevealClips.DrawRune);

    public void SetData(ItemType item) => Deal(Prize.Of(item), RevealClips.DrawRune);

    /// <summary>Plays out the teaser, if this cell has one.</summary>
    public void ShowEffect()
    {
        if (teaser == Teaser.None) return;

        Charge(Teasers.RareGrade + 1, teaser == Teaser.FailedClassUp ? RevealClips.ClassUpFailure : RevealClips.FirstClassUp);
    }

    public void EndEffect() => isEnd = true;

    /// <summary>
    /// The face stays, since it is already the one to keep. Dropping the teaser is what lets the
    /// grid settle.
    /// </summary>
    public void ClassUp1Fail() => teaser = Teaser.None;

    public void ClassUp1Suc()
    {
        // Two class-ups need a row at RareGrade + 1 to stop at. The face then goes from RareGrade
        // to that row, and the second charge ends in the real one. In the other cases the real
        // face comes at once.
        if (teaser != Teaser.TwoClassUps || AtGrade(Teasers.RareGrade + 1) is not { } between)
        {
            ClassUp2Suc();
            return;
        }

        Show(Prize.Of(between));
        Impact();
        Charge(between.grade + 1, RevealClips.SecondClassUp);
    }

    public void ClassUp2Suc()
    {
        teaser = Teaser.None;
        // Show has to come before Impact, which takes its colour, its sound and the prize it
        // reports from the face in view.
        if (gachaData is not null) Show(Prize.Of(gachaData));
        Impact();
    }

    /// <summary>The moment at which a face lands, or bursts out of its disguise.</summary>
    public void Impact()
    {
        // Nothing has been dealt since Clear, so there is no face to land.
        if (shown is null) return;

        halo.Tint = shown.Color;
        halo.Node.SetActive(shown.IsRare);
        if (!shown.IsPlain) burst.Play(shown.Color);
        if (shown.IsRare) SoundManager.InstanceOrNull?.PlayFX(SoundType.ui_rune_upgrade_success);
        onShown(shown);
    }

    public void OnClipEvent(ClipEvent clipEvent)
    {
        // Clips also raise PlayFX, which is meant for the SoundPlayerForAnimator in the tree.
        // Names without a match give null and are passed over.
        Action? handler = clipEvent.Name switch
        {
            nameof(Impact) => Impact,
            nameof(EndEffect) => EndEffect,
            nameof(ClassUp1Fail) => ClassUp1Fail,
            nameof(ClassUp1Suc) => ClassUp1Suc,
            nameof(ClassUp2Suc) => ClassUp2Suc,
            _ => null,
        };
        handler?.Invoke();
    }

    private EquipmentData? AtGrade(int grade) => gachaData is { } row
        ? LogicDataManager.Instance.EquipmentDataStorage.GetEquipmentData(row.equipmenttype, grade, row.subgrade)
        : null;

    private void Deal(Prize prize, string state)
    {
        Show(prize);
        Glow(prize.Color);
        // These three motions have no EndEffect event, so the cell counts as played from the
        // start; otherwise the grid would wait for it forever. The longer ones raise the event
        // when they have landed.
        isEnd = state is RevealClips.Draw or RevealClips.DrawRune or RevealClips.DrawRareQuick;
        frame.Node.SetActive(true);
        animator.Restart(state);
    }

    private void Show(Prize prize)
    {
        shown = prize;
        frame.Show(prize.Picture, prize.Grade, markText: prize.Letter);
    }

    /// <summary>
    /// The halo is left out because Impact gives it the colour of the face that landed.
    /// </summary>
    private void Glow(Color color) => (aura.Tint, sigil.Tint, back.Tint) = (color, color.Lighter(0.5f), color);

    /// <summary>
    /// The light takes the colour of the grade hoped for, also when the class-up is going to fail,
    /// so that it does not give the outcome away.
    /// </summary>
    private void Charge(int hopedGrade, string state)
    {
        Glow(Theme.Grade(hopedGrade));
        animator.Restart(state);
    }
}
