namespace Lumenfall.Art.Sounds;

/// <summary>One player's line, in <see cref="Notation"/>. Pan runs from -1 (left) to 1; room is its share of echo.</summary>
internal sealed record Line(Voice Voice, float Level, string Score, int Octave = 4, float Pan = 0, float Room = 1);

/// <summary>A run of bars, one chord to each, and what is played over them.</summary>
internal sealed record Section(string Chords, params Line[] Lines);

/// <summary>A piece in four-four time that is rendered as a seamless stereo loop.</summary>
internal sealed record Song(int BeatsPerMinute, params Section[] Sections)
{
    private const int BeatsPerBar = 4;
    private const float Loudness = 0.085f;
    private const float RoomLevel = 0.32f;
    private const float RoomTail = 2.5f;
    private const int RightRoomSize = 46;

    /// <summary>Notes are let go a little early, so that repeated ones are heard apart.</summary>
    private const float Articulation = 0.9f;

    public float[] Render()
    {
        var barSeconds = 60.0 * BeatsPerBar / BeatsPerMinute;
        var frames = Signal.Frames(Sections.Sum(section => Notation.Signs(section.Chords).Length) * barSeconds);
        float[] left = new float[frames], right = new float[frames], room = new float[frames + Signal.Frames(RoomTail)];
        Dictionary<(Voice, int, float), float[]> played = [];
        foreach (var (line, note) in Notes())
        {
            var key = (line.Voice, note.Pitch, note.Length);
            if (!played.TryGetValue(key, out var sound))
            {
                played[key] = sound = line.Voice(note.Pitch, note.Length * (float)barSeconds * Articulation);
            }

            var (at, level) = (note.Start * barSeconds, line.Level * note.Force);
            left.Add(sound, at, level * MathF.Sqrt(1 - line.Pan));
            right.Add(sound, at, level * MathF.Sqrt(1 + line.Pan));
            if (line.Room > 0) room.Add(sound, at, level * line.Room);
        }

        left.Add(room.Reverberation(), 0, RoomLevel);
        right.Add(room.Reverberation(RightRoomSize), 0, RoomLevel);

        var stereo = new float[frames * 2];
        for (var i = 0; i < frames; i++) (stereo[2 * i], stereo[2 * i + 1]) = (left[i], right[i]);
        return stereo.Levelled(Loudness, stereo.Length);
    }

    private IEnumerable<(Line Line, Note Note)> Notes()
    {
        var firstBar = 0;
        foreach (var section in Sections)
        {
            var chords = Notation.Signs(section.Chords);
            foreach (var line in section.Lines)
            {
                foreach (var note in Notation.Read(line.Score, chords, line.Octave))
                {
                    yield return (line, note with { Start = note.Start + firstBar });
                }
            }

            firstBar += chords.Length;
        }
    }
}
