/*
 * Defines the voices as functions from a note and a length to samples. Pitched voices are the Play
 * method of an Instrument holding attack, release and partials; drums are built straight from
 * Signal's tones and noise. Each is created once and kept, which matters because Song looks up
 * rendered notes by voice and Songs compares a drum with Kick.
 */
using static Lumenfall.Art.Sounds.Signal;

namespace Lumenfall.Art.Sounds;

/// <summary>The voices that music and jingles are written for. Drums pay no heed to pitch or length.</summary>
internal static class Band
{
    /// <summary>
    /// Vibrato sways the pitch by 0.5 percent, about 2 Hz either way at A4, and takes 0.4 s to
    /// reach that depth.
    /// </summary>
    public static Voice Flute { get; } =
        new Instrument(0.03f, 0.12f, (1, 0.8f, 0.4f), (2, 0.22f, 0.8f), (3, 0.1f, 2), (4, 0.03f, 6)) { Vibrato = 0.005f }.Play;

    public static Voice Horn { get; } = new Instrument(
        0.035f, 0.12f, (1, 0.55f, 0.3f), (2, 0.4f, 0.5f), (3, 0.26f, 0.9f), (4, 0.15f, 1.4f), (5, 0.08f, 2), (6, 0.04f, 3))
    { Vibrato = 0.003f }.Play;

    public static Voice Reed { get; } =
        new Instrument(0.02f, 0.1f, (1, 0.7f, 0.5f), (2, 0.08f, 1), (3, 0.3f, 1), (5, 0.12f, 2), (7, 0.04f, 3))
        { Vibrato = 0.004f }.Play;

    /// <summary>Pairs of slightly mistuned partials beat against each other, like several players.</summary>
    public static Voice Strings { get; } = new Instrument(
        0.25f, 0.5f,
        (1, 0.3f, 0), (1.004f, 0.14f, 0), (1.995f, 0.14f, 0), (2.006f, 0.1f, 0), (3.005f, 0.08f, 0), (3.99f, 0.04f, 0)).Play;

    public static Voice Harp { get; } =
        new Instrument(0.004f, 0.45f, (1, 0.7f, 3.5f), (2, 0.3f, 6), (3, 0.16f, 10), (4, 0.08f, 15), (5, 0.04f, 22)).Play;

    /// <summary>
    /// The upper partials die within a moment and leave the fundamental. From B5 up the 9.2 partial
    /// passes 9000 Hz and is left out.
    /// </summary>
    public static Voice Marimba { get; } = new Instrument(0.003f, 0.25f, (1, 0.9f, 7), (4, 0.25f, 28), (9.2f, 0.05f, 60)).Play;

    public static Voice Bell { get; } =
        new Instrument(0.003f, 0.7f, (1, 0.75f, 2.6f), (2, 0.2f, 4), (3.01f, 0.12f, 7), (5.4f, 0.06f, 14)).Play;

    public static Voice Metal { get; } =
        new Instrument(0.002f, 0.35f, (1, 0.5f, 8), (1.51f, 0.3f, 11), (2.76f, 0.3f, 15), (4.07f, 0.14f, 24)).Play;

    public static Voice Bass { get; } =
        new Instrument(0.008f, 0.06f, (1, 0.75f, 1.4f), (2, 0.42f, 3), (3, 0.2f, 5), (4, 0.1f, 9), (5, 0.04f, 12)).Play;

    /// <summary>
    /// Most of the fall comes early: halfway through, the tone is already down to about 58 Hz.
    /// </summary>
    public static Voice Kick { get; } = (_, _) => Tone(150, 42, 0.24f);

    public static Voice Tom { get; } = (_, _) => Take.Of((0, 0.8f, Tone(170, 78, 0.4f)), (0, 0.35f, Noise(700, 200, 0.12f)));

    public static Voice Snare { get; } = (_, _) => Take.Of((0, 0.5f, Tone(230, 160, 0.1f)), (0, 1, Noise(3200, 2000, 0.2f)));

    public static Voice Shaker { get; } = (_, _) => Noise(7000, 6000, 0.07f, attack: 0.008f, focus: 2);

    public static Voice Cymbal { get; } = (_, _) => Noise(6500, 4500, 1.6f, attack: 0.01f);
}
