namespace Lumenfall.Art.Sounds;

/// <summary>A note of a score: its start and length in bars, its MIDI number and how hard it is played.</summary>
internal readonly record struct Note(double Start, float Length, int Pitch, float Force);

/// <summary>
/// Reads scores. Bars are parted by <c>|</c>, and a bar's time is shared equally among its signs:
/// <c>F#4</c> or <c>Bb3</c> is that note, <c>-</c> holds the last one and <c>.</c> rests;
/// <c>1 3 5 8 10 12</c> are the tones of the bar's chord and <c>c</c> the whole chord;
/// <c>x</c> and <c>o</c> are a hard and a soft drum stroke. A line shorter than its chords repeats.
/// </summary>
internal static class Notation
{
    private const int Octave = 12;
    private const float SoftStroke = 0.5f;

    /// <summary>Roots above F sound an octave down, which keeps the chords of a progression close together.</summary>
    private const int HighestRoot = 5;

    /// <param name="line">The signs.</param>
    /// <param name="chords">One chord a bar, such as <c>C</c>, <c>F#m</c> or <c>Bb</c>.</param>
    /// <param name="octave">Where chord tones sound.</param>
    public static List<Note> Read(string line, IReadOnlyList<string> chords, int octave)
    {
        var bars = line.Split('|');
        if (chords.Count % bars.Length != 0)
        {
            throw new FormatException($"{bars.Length} bars do not fit {chords.Count} chords: {line}");
        }

        List<Note> notes = [];
        var sounding = 0;
        for (var bar = 0; bar < chords.Count; bar++)
        {
            var signs = Signs(bars[bar % bars.Length]);
            var step = 1f / signs.Length;
            foreach (var (index, sign) in signs.Index())
            {
                if (sign == "-")
                {
                    for (var i = notes.Count - sounding; i < notes.Count; i++)
                    {
                        notes[i] = notes[i] with { Length = notes[i].Length + step };
                    }
                    continue;
                }

                var pitches = Pitches(sign, chords[bar], octave);
                var start = bar + (double)index / signs.Length;
                notes.AddRange(pitches.Select(pitch => new Note(start, step, pitch, sign == "o" ? SoftStroke : 1)));
                sounding = pitches.Length;
            }
        }

        return notes;
    }

    public static string[] Signs(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The MIDI number of a note name; C4 is 60.</summary>
    public static int Pitch(string name) => Semitone(name[..^1]) + Octave * (name[^1] - '0' + 1);

    private static int[] Pitches(string sign, string chord, int octave)
    {
        var semitone = Semitone(chord.TrimEnd('m'));
        var root = semitone + Octave * (semitone > HighestRoot ? octave : octave + 1);
        var (third, fifth) = (root + (chord.EndsWith('m') ? 3 : 4), root + 7);
        return sign switch
        {
            "." => [],
            "x" or "o" => [0],
            "c" => [root, third, fifth],
            "1" => [root],
            "3" => [third],
            "5" => [fifth],
            "8" => [root + Octave],
            "10" => [third + Octave],
            "12" => [fifth + Octave],
            _ => [Pitch(sign)],
        };
    }

    private static int Semitone(string name) => name switch
    {
        [var letter and >= 'A' and <= 'G'] => "C D EF G A B".IndexOf(letter),
        [_, '#'] => Semitone(name[..1]) + 1,
        [_, 'b'] => Semitone(name[..1]) - 1,
        _ => throw new FormatException($"\"{name}\" is not a note."),
    };
}
