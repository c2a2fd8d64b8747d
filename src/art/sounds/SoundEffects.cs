/*
 * Describes each effect as a function that renders its samples when called. Layers come from
 * Signal's tones and noise, from Band's voices, or from the small helpers at the end, which build
 * recurring sounds such as thuds and runs of notes. Each effect then passes through Dry, which
 * mixes the layers and sets the final level, or through Roomy, which adds echoes first and ends in
 * Dry. Noise is seeded from its arguments, so an effect sounds the same each time it is rendered.
 */
using Lumenfall.Services;
using static Lumenfall.Art.Sounds.Band;
using static Lumenfall.Art.Sounds.Signal;

namespace Lumenfall.Art.Sounds;

/// <summary>The sound effects, each a few layers given as (start in seconds, level, sound).</summary>
internal static class SoundEffects
{
    // The level of the loudest tenth of a second. What repeats all the time sits low; what is rare may stand out.
    private const float Frequent = 0.075f;
    /// <summary>
    /// About 1.5 times the level of Frequent, or nearly 4 dB more.
    /// </summary>
    private const float Ordinary = 0.115f;
    /// <summary>
    /// Twice the level of Frequent, about 6 dB more.
    /// </summary>
    private const float Grand = 0.15f;
    /// <summary>
    /// Measuring a short stretch keeps a long, quiet tail from counting against the sound. A song
    /// is levelled over its whole length instead.
    /// </summary>
    private const float LevelWindow = 0.1f;
    /// <summary>
    /// Used both for the silence added after a sound and for the fade at the end of its echoes, so
    /// the fade covers just the added part.
    /// </summary>
    private const float RoomTail = 0.6f;

    /// <summary>
    /// The values are functions, so creating the table renders nothing, and each call renders anew.
    /// Levels within an effect only set the balance between its layers, because the mix is levelled
    /// afterwards; doubling them all would change nothing. Start times tie layers together: in
    /// ui_levelup the horn notes begin at 0, 0.11 and 0.22 s, and the chord enters at 0.33 s, where
    /// a fourth note would fall. A type listed twice would silently keep the later entry.
    /// </summary>
    public static IReadOnlyDictionary<SoundType, Func<float[]>> All { get; } = new Dictionary<SoundType, Func<float[]>>
    {
        [SoundType.normal_attack] = () => Dry(Frequent,
            (0, 0.8f, Noise(2600, 700, 0.13f, 0.012f)), (0.01f, 0.6f, Tone(240, 80, 0.12f))),

        [SoundType.skill_strike] = () => Roomy(Ordinary,
            (0, 1, Thud(0.3f)), (0, 0.7f, Metal(57, 0.1f)), (0, 0.3f, Metal(70, 0.05f))),
        [SoundType.skill_leapattack] = () => Roomy(Grand, (0, 1, Thud(0.6f)), (0.06f, 0.6f, Noise(900, 250, 0.6f).Flutter(22))),
        [SoundType.skill_shout] = () => Roomy(Ordinary,
            (0, 0.6f, Tone(190, 125, 0.8f, 0.07f, edge: 3).Flutter(34, 0.4f)), (0, 0.7f, Noise(950, 600, 0.7f, 0.06f, focus: 4))),
        [SoundType.skill_whirlwind] = () => Roomy(Ordinary,
            (0, 1, Swish(0.3f)), (0.2f, 1, Swish(0.27f)), (0.4f, 0.9f, Swish(0.34f))),
        [SoundType.skill_magicshield] = () => Roomy(Ordinary,
            (0, 0.6f, Tone(196, 392, 0.9f, 0.15f, edge: 0.8f).Flutter(14, 0.5f)), (0.18f, 0.4f, Run(Bell, "G5 D6", 0.06f))),
        [SoundType.skill_heal] = () => Roomy(Ordinary, (0, 0.7f, Run(Harp, "C5 E5 G5 C6 E6", 0.07f)), (0, 0.12f, Shimmer(0.8f))),
        [SoundType.skill_berserk] = () => Roomy(Ordinary,
            (0, 0.6f, Tone(70, 150, 0.9f, 0.25f, edge: 4).Flutter(26, 0.5f)), (0, 0.8f, Thud(0.25f)), (0.22f, 0.8f, Thud(0.3f))),
        [SoundType.skill_concentration] = () => Roomy(Ordinary,
            (0, 0.4f, Tone(330, 1320, 0.4f, 0.3f)), (0.3f, 0.7f, Bell(88, 0.1f))),
        [SoundType.skill_bless] = () => Roomy(Ordinary,
            (0, 0.6f, Run(Strings, "F4 A4 C5 F5", 0, hold: 0.6f)), (0.1f, 0.35f, Run(Bell, "A5 C6 F6", 0.12f))),
        [SoundType.skill_tornado] = () => Roomy(Ordinary,
            (0, 1, Noise(250, 1300, 1.6f, 0.5f, focus: 5).Flutter(7, 0.6f)), (0, 0.6f, Noise(160, 320, 1.5f, 0.3f))),
        [SoundType.skill_explosion] = () => Roomy(Grand,
            (0, 0.9f, Thud(0.7f)), (0, 1.2f, Noise(1500, 90, 1.2f)), (0.1f, 0.25f, Noise(2600, 900, 0.9f).Flutter(29, 1))),
        [SoundType.skill_icestorm] = () => Roomy(Ordinary,
            (0, 0.7f, Noise(3600, 1400, 1.2f, 0.2f, focus: 4)), (0.05f, 0.4f, Run(Metal, "E6 B6 G6 D7 A6 F#6 B6 E6", 0.085f))),
        [SoundType.skill_gravity] = () => Roomy(Grand,
            (0, 0.7f, Tone(260, 50, 1.3f, 0.2f, edge: 1.6f).Flutter(9)), (0, 0.5f, Noise(1600, 110, 1.2f, 0.4f, focus: 4))),
        [SoundType.skill_judgement] = () => Roomy(Grand,
            (0, 0.9f, Noise(4200, 300, 0.8f).Flutter(41, 0.6f)), (0.03f, 0.9f, Thud(0.7f)),
            (0.03f, 0.3f, Run(Bell, "D5 A5 D6 F#6", 0, 0.5f))),
        [SoundType.skill_shadowstrike] = () => Roomy(Ordinary,
            (0, 0.8f, Noise(300, 2400, 0.2f, 0.14f, focus: 3)), (0.13f, 0.6f, Tone(520, 70, 0.4f, edge: 2)),
            (0.13f, 0.3f, Metal(75, 0.05f))),
        [SoundType.skill_disintegrate] = () => Roomy(Ordinary,
            (0, 0.5f, Tone(1300, 140, 0.9f, 0.02f, edge: 1.8f).Flutter(48)),
            (0.15f, 0.6f, Noise(1200, 4200, 0.8f, 0.1f).Flutter(23, 1))),
        [SoundType.skill_flashblade] = () => Roomy(Ordinary,
            (0, 1, Noise(5200, 1400, 0.18f, 0.02f, focus: 3)), (0.1f, 0.9f, Noise(1600, 5200, 0.18f, 0.02f, focus: 3)),
            (0.03f, 0.35f, Run(Metal, "A6 E7", 0.1f))),
        [SoundType.skill_forceburst] = () => Roomy(Grand,
            (0, 0.4f, Tone(120, 640, 0.14f, 0.1f, edge: 1)), (0.1f, 1, Tone(300, 45, 0.6f, edge: 1.2f)),
            (0.1f, 0.8f, Noise(2200, 200, 0.5f))),
        [SoundType.skill_fullheal] = () => Roomy(Grand,
            (0, 0.6f, Run(Harp, "C4 G4 C5 E5 G5 C6 E6 G6", 0.06f)), (0.1f, 0.5f, Run(Strings, "C5 E5 G5", 0, 0.7f)),
            (0.2f, 0.12f, Shimmer(1.1f))),
        [SoundType.skill_eternity] = () => Roomy(Grand,
            (0, 0.6f, Run(Bell, "A3 E4 A4 E5 B5", 0.16f, 0.6f)), (0, 0.5f, Run(Strings, "A3 E4 C#5", 0, 1)),
            (0.4f, 0.1f, Shimmer(1.2f))),

        [SoundType.ui_button_touched] = () => Dry(Frequent, (0, 1, Tone(520, 820, 0.08f)), (0, 0.15f, Noise(2400, 1800, 0.025f))),
        [SoundType.ui_popup_move_open] = () => Dry(Frequent,
            (0, 0.5f, Noise(500, 2200, 0.16f, 0.07f, 2)), (0.04f, 0.6f, Run(Marimba, "G4 D5", 0.06f))),
        [SoundType.ui_popup_closed] = () => Dry(Frequent,
            (0, 0.5f, Noise(2000, 450, 0.15f, 0.03f, 2)), (0, 0.6f, Run(Marimba, "D5 G4", 0.055f))),
        [SoundType.ui_stat_upgrade] = () => Dry(Frequent, (0, 1, Run(Marimba, "G5 C6", 0.05f, hold: 0.01f))),
        [SoundType.ui_gacha] = () => Dry(Frequent, (0, 0.6f, Tone(500, 1200, 0.07f)), (0.02f, 0.6f, Harp(88, 0.01f))),
        [SoundType.ui_equipment_upgrade] = () => Roomy(Ordinary,
            (0, 1, Metal(79, 0.1f)), (0, 0.4f, Thud(0.12f)), (0.1f, 0.4f, Bell(91, 0.02f))),
        [SoundType.ui_equipment_merge] = () => Roomy(Ordinary,
            (0, 0.5f, Noise(400, 3200, 0.26f, 0.2f, focus: 4)), (0.2f, 0.6f, Metal(72, 0.1f)),
            (0.22f, 0.5f, Run(Bell, "C5 G5 C6", 0.05f))),
        [SoundType.ui_skill_upgrade] = () => Roomy(Ordinary,
            (0, 0.7f, Run(Harp, "D5 G5 B5 D6", 0.05f)), (0.05f, 0.15f, Shimmer(0.5f))),
        [SoundType.ui_rune_upgrade_success] = () => Roomy(Ordinary,
            (0, 0.7f, Run(Bell, "E5 G#5 B5 E6", 0.08f)), (0.2f, 0.14f, Shimmer(0.7f))),
        [SoundType.ui_rune_upgrade_failure] = () => Roomy(Ordinary,
            (0, 0.6f, Noise(2200, 600, 0.14f)), (0.03f, 0.6f, Run(Reed, "E4 Eb4", 0.15f)),
            (0.33f, 0.7f, Tone(294, 220, 0.5f, 0.02f, edge: 1))),
        [SoundType.ui_levelup] = () => Roomy(Grand,
            (0, 0.6f, Run(Horn, "G4 C5 E5", 0.11f)), (0.33f, 0.4f, Run(Horn, "C4 C5 E5 G5", 0, hold: 0.55f)),
            (0.33f, 0.3f, Run(Bell, "C6 E6 G6 C7", 0.08f)), (0.33f, 0.15f, Cymbal(0, 0))),
    };

    /// <summary>
    /// A falling tone gives the weight and a shorter burst of noise the impact. The noise lasts 60
    /// percent of the tone, so a thud of 0.5 s has 0.3 s of it.
    /// </summary>
    private static float[] Thud(float seconds) =>
        Take.Of((0, 0.8f, Tone(170, 45, seconds, edge: 0.6f)), (0, 0.6f, Noise(900, 140, seconds * 0.6f)));

    /// <summary>
    /// The slow rise, 0.12 s of a 0.3 s swish, makes it pass by instead of striking, while the
    /// climbing centre suggests speed.
    /// </summary>
    private static float[] Swish(float seconds) => Noise(500, 2300, seconds, seconds * 0.4f, focus: 2.5f);

    /// <summary>
    /// A narrow band of high noise whose level dips to 0.3 and back 17 times a second. Noise is
    /// brought to full peak before it swells, so callers mix this in at levels of only 0.1 to 0.15.
    /// </summary>
    private static float[] Shimmer(float seconds) => Noise(4200, 7000, seconds, seconds * 0.25f, focus: 6).Flutter(17);

    /// <summary>Notes one after another; with no gap, a chord.</summary>
    private static float[] Run(Voice voice, string notes, float gap, float hold = 0.09f) =>
        Take.Of([.. Notation.Signs(notes).Select((name, index) => (index * gap, 1f, voice(Notation.Pitch(name), hold)))]);

    /// <summary>
    /// Levelling comes after mixing, so adding a layer changes the balance but hardly the loudness
    /// of the effect. Roomy ends here too, which is why it passes its own layers on unlevelled.
    /// </summary>
    private static float[] Dry(float level, params (float At, float Level, float[] Samples)[] layers) =>
        Take.Of(layers).Levelled(level, Frames(LevelWindow));

    /// <summary>
    /// Mixes the layers, makes echoes of the mix, fades them out and lays them under the dry sound.
    /// The level is applied once, to both together, so that echoes do not make an effect louder
    /// than its class allows.
    /// </summary>
    private static float[] Roomy(float level, params (float At, float Level, float[] Samples)[] layers)
    {
        // The silence after the mix gives the echoes 0.6 s to ring on once the last layer has
        // ended.
        float[] dry = [.. Take.Of(layers), .. new float[Frames(RoomTail)]];
        var echoes = dry.Reverberation();
        // Runs backwards from the last sample, which is multiplied by 0; 0.3 s before the end the
        // factor is 0.5, and at 0.6 s it reaches 1. Without this fade, echoes still ringing at the
        // end would be cut off with a click.
        for (var i = 0; i < Frames(RoomTail); i++) echoes[^(i + 1)] *= Smooth((float)i / Frames(RoomTail));
        // The dry sound keeps its full weight and the echoes get about a third of it, close to the
        // share that Song gives its room.
        return Dry(level, (0, 1, dry), (0, 0.35f, echoes));
    }
}
