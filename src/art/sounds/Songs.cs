/*
 * Writes out the music as scores and chords, without rendering any of it. Each song method
 * combines its tune with a shared set of accompanying lines into sections, and All keeps the
 * resulting songs by sound type. Samples are made only when Song.Render reads the lines through
 * Notation. The number of bars in a line must divide the number of chords in its section, or
 * reading it throws a FormatException.
 */
using Lumenfall.Services;
using static Lumenfall.Art.Sounds.Band;

namespace Lumenfall.Art.Sounds;

/// <summary>The four music loops.</summary>
internal static class Songs
{
    /// <summary>
    /// One sign fills the bar, so the whole chord is held throughout. Pad and Crash must stay above
    /// All: static initialisers run from top to bottom, and the songs made for All already use
    /// both.
    /// </summary>
    private static readonly Line Pad = new(Strings, 0.2f, "c", Pan: 0.15f);
    /// <summary>
    /// Strikes once in eight bars, at the head of a section. The rests are written out because a
    /// shorter line would repeat, and they limit this line to sections whose length is a multiple
    /// of eight.
    /// </summary>
    private static readonly Line Crash = new(Cymbal, 0.2f, "x | . | . | . | . | . | . | .", Pan: -0.3f);

    public static IReadOnlyDictionary<SoundType, Song> All { get; } = new Dictionary<SoundType, Song>
    {
        [SoundType.bgm_main] = OpenRoad(),
        [SoundType.bgm_dungeon] = Torchlight(),
        [SoundType.bgm_infinite] = EndlessStair(),
        [SoundType.bgm_arena] = CrossedBlades(),
    };

    /// <summary>A walking tune in C major. Heard for hours, so it is the longest and lightest, with one quiet verse.</summary>
    private static Song OpenRoad()
    {
        // Ends in a bar line so that four more bars can be appended. Without it the fourth and
        // fifth bars would merge, leaving seven bars that do not fit eight chords.
        const string opening = "E5 - G5 - C6 - - G5 | B5 - A5 G5 D5 - - . | C5 - E5 - A5 - - E5 | G5 - F5 E5 B4 - - . |";
        // Comes to rest on G over the G chord, which leaves the tune open; the answer below closes
        // on C. The last bar has only four signs, so each lasts a full beat.
        const string question = opening + "A4 C5 F5 - A5 - G5 F5 | E5 - G5 - C5 - D5 E5 | F5 - E5 D5 A5 - F5 - | G5 - - .";
        const string answer = opening + "A4 C5 F5 - A5 - B5 C6 | G5 - E5 - C5 - E5 G5 | G5 F5 D5 - B4 - D5 - | C5 - - .";
        // At this octave a C chord gives the MIDI notes 48 55 60 64 67 64 60 55. The pan of -0.45
        // scales the left channel by about 1.20 and the right by 0.74.
        Line harp = new(Harp, 0.24f, "1 5 8 10 12 10 8 5", Octave: 3, Pan: -0.45f);
        Line offbeats = new(Marimba, 0.13f, ". c . c . c . c", Pan: 0.45f);
        // The snare line spans four bars and ends in a fill, so it is heard twice in an eight-bar
        // section.
        Line[] stroll =
        [
            BassLine("1 - . 1 5 - 8 5"), Drum(Kick, 0.5f, "x . . o x . . ."),
            Drum(Snare, 0.24f, ". x . x | . x . x | . x . x | . . x . . o x o"),
            Shake("o x o x o x o x"),
        ];
        // Five sections of eight bars last about 84 s at this tempo. The fourth is the quiet one:
        // it leaves out the stroll lines and keeps only a sparse bass and shaker. Line breaks
        // inside a score count as spaces, so a row needs a closing bar line unless it is the last,
        // where one would add an empty ninth bar.
        return new Song(
            114,
            new("C G Am Em F C Dm G", [new(Flute, 0.42f, question), harp, Pad, .. stroll]),
            new("C G Am Em F C G C",
                [new(Flute, 0.42f, answer), new(Horn, 0.16f, "3 - 5 -", Pan: -0.2f), harp, offbeats, .. stroll]),
            new("F G Em Am Dm G C E",
            [
                new(Horn, 0.46f, """
                    A4 - - G4 A4 - C5 - | B4 - - A4 G4 - D4 - | G4 - - E4 G4 - B4 - | A4 - - G4 E4 - C4 - |
                    D4 - F4 - A4 - - F4 | G4 - B4 - D5 - - B4 | C5 - - D5 E5 - C5 - | B4 - - - G#4 - - .
                    """),
                new(Bell, 0.12f, ". . . . . 5 8 10", Octave: 5, Pan: 0.4f), harp, Pad, Crash, .. stroll,
            ]),
            new("Am F C G Am F Dm G",
                new(Bell, 0.4f, """
                    E5 - C5 E5 | A5 - - G5 | E5 - G5 E5 | D5 - - . |
                    E5 - A5 B5 | C6 - A5 F5 | D5 F5 A5 F5 | G5 - B4 D5
                    """),
                harp, Pad, BassLine("1 - - 5"), Shake(". x . x")),
            new("C G Am Em F C G C",
                [new(Marimba, 0.6f, answer), new(Reed, 0.17f, "5 - 3 5", Pan: -0.3f), Pad, offbeats, .. stroll]));
    }

    /// <summary>On tiptoe in D minor, over hand drums.</summary>
    private static Song Torchlight()
    {
        // Played over the same chords by the marimba first and the flute last. C# belongs to the A
        // major chords, whose third it is.
        const string theme = """
            D5 . F5 . A5 - G#5 A5 | F5 - D5 - A4 - - . | Bb4 . D5 . F5 - E5 F5 | E5 - C#5 - A4 - - . |
            D5 . F5 . A5 - C6 A5 | Bb5 - G5 - D5 - G5 - | A5 - G5 F5 E5 - C#5 - | D5 - - .
            """;
        const string chords = "Dm Dm Bb A Dm Gm A Dm";
        Line[] creep =
        [
            BassLine("1 . . 1 5 . 1 ."), Pad, new(Harp, 0.22f, "1 5 8 5 10 5 8 5", Octave: 3, Pan: -0.45f),
            Drum(Tom, 0.42f, "x . . o . . x . | x . . o . o x o"), Shake(". o x . . o x o"),
        ];
        // The middle section ends on A, which leads back to the D minor of the theme.
        return new Song(
            104,
            new(chords, [new(Marimba, 0.65f, theme), .. creep]),
            new("Gm Dm Bb F Gm Dm E A",
            [
                new(Reed, 0.4f, """
                    G4 - Bb4 D5 | F5 - E5 D5 | D5 - F5 D5 | C5 - A4 . |
                    Bb4 - D5 G5 | F5 - D5 A4 | G#4 - B4 E5 | C#5 - - .
                    """),
                Drum(Kick, 0.45f, "x . x ."), .. creep,
            ]),
            new(chords,
            [
                new(Flute, 0.36f, theme), new(Bell, 0.13f, ". . 8 5", Octave: 5, Pan: 0.5f),
                Drum(Snare, 0.2f, ". . x ."), .. creep,
            ]));
    }

    /// <summary>E minor, with running figures and a tune that keeps climbing.</summary>
    private static Song EndlessStair()
    {
        const string opening = "E4 - - B4 - - E5 - | E5 - D5 C5 G4 - - . | F#4 - - A4 - - D5 - | D5 - C#5 B4 F#4 - - . |";
        const string theme = opening + "G4 - - B4 - - G5 - | G5 - F#5 E5 C5 - E5 - | A5 - - E5 - - C5 E5 | F#5 - - - D#5 - B4 -";
        const string chords = "Em C D Bm Em C Am B";
        // The marimba packs sixteen signs into a bar, about 0.12 s each. Over E minor its first
        // eight are the MIDI notes 64 67 71 76 67 71 76 79, the same shape begun one chord tone
        // higher.
        Line[] climb =
        [
            BassLine("1 1 8 1 1 8 1 5"), Pad, Crash, new(Marimba, 0.2f, "1 3 5 8 3 5 8 10 5 8 10 12 10 8 5 3", Pan: 0.45f),
            Drum(Kick, 0.55f, "x x x x"), Drum(Snare, 0.28f, ". x . x"), Shake("o x o x o x o x"),
        ];
        // The final B chord leads into the E minor that opens the loop, so the repeat sounds like
        // a continuation.
        return new Song(
            130,
            new(chords, [new(Reed, 0.44f, theme), .. climb]),
            new("C D Em G Am Bm C B",
            [
                new(Flute, 0.42f, """
                    G5 - - - E5 - G5 - | A5 - - - F#5 - A5 - | B5 - - A5 G5 - E5 - | D5 - G5 - B5 - - . |
                    C6 - - B5 A5 - E5 - | F#5 - B5 - D6 - B5 - | C6 - G5 - E5 - C6 - | B5 - - .
                    """),
                .. climb,
            ]),
            new(chords, [new(Horn, 0.46f, theme), new(Bell, 0.15f, "8 . . 5 . . 10 .", Octave: 5, Pan: -0.45f), .. climb]));
    }

    /// <summary>A galloping fanfare in A minor.</summary>
    private static Song CrossedBlades()
    {
        const string opening = "A4 . A4 A4 E5 - - D5 | C5 B4 C5 D5 E5 - A4 - | G4 . G4 G4 D5 - - C5 | B4 A4 B4 C5 D5 - G4 - |";
        const string call = opening + "F4 - A4 - C5 - F5 - | F5 - E5 D5 A4 - D5 - | E5 - - D5 B4 - G#4 - | E4 - - .";
        const string reply = opening + "A4 - C5 - F5 - A5 - | G#5 - E5 - B4 - G#5 - | A5 - - E5 C5 - E5 - | A4 - - .";
        // In the bass each beat is one long and two short notes, which makes the gallop. Snare and
        // tom patterns of two and four bars both fit the eight-bar sections.
        Line[] gallop =
        [
            BassLine("1 - 1 1 1 - 1 1 5 - 5 5 8 - 5 5"), Crash, new(Horn, 0.1f, "c . . c . . c .", Pan: -0.4f),
            Drum(Kick, 0.55f, "x . . x x . . ."), Drum(Snare, 0.32f, ". . x . . . x o | . . . . x . . . . . o o x o x o"),
            Drum(Tom, 0.35f, ". | . | . | . . . . x o x x"), Shake("x o x o x o x o"),
        ];
        // Three sections of eight bars make exactly 40 s. The call stops on E and the reply on A,
        // so the second section resolves the first.
        return new Song(
            144,
            new("Am Am G G F Dm E E", [new(Horn, 0.5f, call), .. gallop]),
            new("Am Am G G F E Am Am", [new(Horn, 0.5f, reply), new(Harp, 0.2f, "8 5 10 5 12 5 10 5", Pan: 0.45f), .. gallop]),
            new("Dm Am F C Dm Am F E",
            [
                new(Flute, 0.44f, """
                    F5 - A5 F5 | E5 - C5 E5 | F5 G5 A5 C6 | G5 - E5 . |
                    D5 F5 A5 D6 | C6 - A5 E5 | F5 A5 C6 A5 | B5 - G#5 .
                    """),
                Pad, .. gallop,
            ]));
    }

    /// <summary>
    /// A room of 0 keeps the bass out of the echo, where low notes would blur. A C sounds at MIDI
    /// 36, and a G, being above F, at 31.
    /// </summary>
    private static Line BassLine(string score) => new(Bass, 0.36f, score, Octave: 2, Room: 0);

    /// <summary>
    /// Kick stays dry for the same reason as the bass; other drums send half their level to the
    /// echo.
    /// </summary>
    private static Line Drum(Voice drum, float level, string score) => new(drum, level, score, Room: drum == Kick ? 0 : 0.5f);

    private static Line Shake(string score) => new(Shaker, 0.16f, score, Pan: 0.35f, Room: 0.3f);
}
