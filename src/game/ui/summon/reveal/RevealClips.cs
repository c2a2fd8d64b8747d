/*
 * Builds the clips that a RevealCell plays; their events decide when its methods run. Dealt makes
 * the draws that land at once, Heralded those that wait face down, and ClassUp and Failure the two
 * outcomes of a teaser. The waiting clips share Charging, so that they build up alike. Track
 * targets such as Face, Back, Glare and Aura have to match the names of the nodes in the cell.
 * SummonShowcase borrows Shake for its chest.
 */
namespace Lumenfall.UI.Summon;

/// <summary>The motions of the reveal's cells. The rarer a draw, the longer it keeps the player waiting.</summary>
internal static class RevealClips
{
    /// <summary>
    /// These have to be constants, because RevealCell.Deal matches on them in a pattern.
    /// </summary>
    public const string Empty = "Empty";
    public const string Draw = "EquipResultCell_Draw00";
    public const string DrawRare = "EquipResultCell_Draw01";
    public const string DrawRareQuick = "EquipResultCell_Draw01_1";
    public const string DrawEpic = "EquipResultCell_Draw02";
    public const string DrawMythic = "EquipResultCell_Draw03";
    public const string DrawRune = "EquipResultCell_Draw04_Rune";
    public const string FirstClassUp = "EquipResultCell_Change00_success";
    public const string SecondClassUp = "EquipResultCell_Change01_success";
    public const string ClassUpFailure = "EquipResultCell_Change00_failure";

    /// <summary>
    /// The time from a burst until the card is at rest. The waiting clips add it to their wait, so
    /// DrawRare lasts 0.5 + 0.4 = 0.9 seconds.
    /// </summary>
    private const float LandSeconds = 0.4f;
    /// <summary>
    /// Success and failure share the first charge, so both clips last 1.6 seconds.
    /// </summary>
    private const float FirstChargeSeconds = 1.2f, SecondChargeSeconds = 1.7f;
    private const float ShakeSeconds = 0.045f;

    public static AnimationSet Cell { get; } = new(Empty,
        new Clip(Empty, 0),
        Dealt(Draw, 1.7f),
        Dealt(DrawRune, 1.7f),
        Dealt(DrawRareQuick, 2.3f),
        Heralded(DrawRare, 0.5f),
        Heralded(DrawEpic, 0.9f),
        Heralded(DrawMythic, 1.3f),
        ClassUp(FirstClassUp, FirstChargeSeconds, startScale: 1, nameof(RevealCell.ClassUp1Suc)),
        ClassUp(SecondClassUp, SecondChargeSeconds, startScale: 2, nameof(RevealCell.ClassUp2Suc)),
        Failure());

    /// <summary>
    /// A full turn ends where it began, so the loop has no visible seam.
    /// </summary>
    public static AnimationSet Whirl { get; } = UIClips.Looping(3, Track.Turn("", (0, 0), (3, 0, 0, -360, Ease.Linear)));

    /// <summary>A rattle that grows from nothing to the given angle, and then stops dead.</summary>
    public static Track Shake(string target, float from, float until, float degrees)
    {
        // For DrawRare the shake runs from 0.125 to 0.5, and 0.375 / 0.045 gives 8 whole beats. At
        // 11 degrees, beat 1 tilts by 1.375, beat 2 by -2.75 and beat 7 by 9.625, and the last key
        // returns to 0. The end has to lie after the start, since Enumerable.Range throws on a
        // negative count.
        var beats = (int)((until - from) / ShakeSeconds);
        return Track.Turn(target,
        [
            .. Enumerable.Range(0, beats).Select(beat =>
                (Keyframe)(from + beat * ShakeSeconds, 0, 0, (beat % 2 * 2 - 1) * degrees * beat / beats)),
            (until, 0),
        ]);
    }

    /// <summary>
    /// The scale is the size from which the card drops into its socket. There is no EndEffect here,
    /// because RevealCell.Deal ends these draws itself.
    /// </summary>
    private static Clip Dealt(string name, float scale) => new(name, 0.3f)
    {
        Tracks =
        [
            Track.Scale("Face", (0, scale), (0.14f, 0.92f, Ease.InQuad), (0.24f, 1)),
            Track.Fade("Face", (0, 0), (0.08f, 1)),
            Track.Flash("Glare", (0.08f, 0.9f), (0.3f, 0)),
        ],
        Events = [new(0.12f, nameof(RevealCell.Impact))],
    };

    /// <summary>A face-down card swells in the light of its grade before it turns its face.</summary>
    private static Clip Heralded(string name, float wait) => new(name, wait + LandSeconds)
    {
        Tracks =
        [
            .. Charging(wait),
            Track.Flash("Back", (wait - 0.01f, 1), (wait, 0)),
            Track.Flash("Glare", (wait - 0.2f, 0), (wait, 1, Ease.InQuad), (wait + 0.25f, 0)),
            Landing(wait, 0.2f),
        ],
        Events = [new(wait, nameof(RevealCell.Impact)), new(wait + LandSeconds, nameof(RevealCell.EndEffect))],
    };

    /// <summary>
    /// The moment names the RevealCell method that runs when the charge is over. After the first of
    /// two class-ups it restarts the animator there, which cuts the landing off; the second clip
    /// therefore starts at scale 2 with a full glare, as if in mid-burst.
    /// </summary>
    private static Clip ClassUp(string name, float wait, float startScale, string moment) => new(name, wait + LandSeconds)
    {
        Tracks =
        [
            .. Charging(wait),
            Track.Flash("Glare",
                (0, startScale > 1 ? 1 : 0), (0.25f, 0), (wait / 2, 0), (wait, 1, Ease.InQuad), (wait + 0.25f, 0)),
            Landing(wait, startScale),
        ],
        Events = [Sound(0.05f, SoundType.skill_concentration), new(wait, moment)],
    };

    // Until the last moment it cannot be told from a success.
    private static Clip Failure()
    {
        // Swells to 1.6 as a success does, and then drops to 0.8 where a success would jump to
        // 2.1. ClassUp1Fail comes at 1.2 + 0.4 = 1.6 seconds, so the grid does not settle before
        // the card is back to its size.
        const float Wait = FirstChargeSeconds;
        return new(ClassUpFailure, Wait + LandSeconds)
        {
            Tracks =
            [
                .. Charging(Wait),
                Track.Flash("Glare", (Wait / 2, 0), (Wait, 0.8f, Ease.InQuad), (Wait + 0.05f, 0)),
                Track.Scale("Face",
                    (0, 1), (0.3f, 1.35f), (Wait, 1.6f), (Wait + 0.2f, 0.8f, Ease.OutCubic), (Wait + LandSeconds, 1)),
            ],
            Events =
            [
                Sound(0.05f, SoundType.skill_concentration),
                Sound(Wait, SoundType.ui_rune_upgrade_failure),
                new(Wait + LandSeconds, nameof(RevealCell.ClassUp1Fail)),
            ],
        };
    }

    /// <summary>
    /// Times follow the wait. With 1.2 seconds, the shaking starts at 0.3, the aura is full at 0.4
    /// and it has faded by 1.4.
    /// </summary>
    private static Track[] Charging(float wait) =>
    [
        Shake("Face", wait / 4, wait, 11),
        Track.Flash("Aura", (0, 0), (wait / 3, 1), (wait, 1), (wait + 0.2f, 0)),
        Track.Scale("Aura", (0, 0.5f), (wait, 1.8f, Ease.OutQuad), (wait + 0.2f, 2.6f)),
    ];

    /// <summary>
    /// The card peaks at 2.1 shortly after the wait and is back at 1 when LandSeconds are over. The
    /// wait has to be longer than 0.3 to keep the keys in order; the shortest in use is 0.5.
    /// </summary>
    private static Track Landing(float wait, float startScale) => Track.Scale("Face",
        (0, startScale), (0.3f, 1.35f), (wait, 1.6f), (wait + 0.07f, 2.1f, Ease.OutCubic), (wait + LandSeconds, 1, Ease.InCubic));

    /// <summary>
    /// The sound travels as a number in the event's Int, and the name sends it to
    /// SoundPlayerForAnimator, not to the cell.
    /// </summary>
    private static ClipEvent Sound(float time, SoundType sound) =>
        new(time, nameof(SoundPlayerForAnimator.PlayFX), Int: (int)sound);
}
