namespace Lumenfall.Engine;

/// <summary>The states that an animator can be in and the ways between them. Immutable, so freely shared.</summary>
public sealed class AnimationSet
{
    private readonly Dictionary<string, BoundClip> states = [];

    /// <param name="defaultState">The state entered whenever the object is shown; none to rest until told to play.</param>
    /// <param name="clips">The states. A later clip replaces an earlier one of its name.</param>
    public AnimationSet(string? defaultState, params IEnumerable<Clip> clips)
    {
        DefaultState = defaultState;
        foreach (var clip in clips)
        {
            states[clip.Name] = new BoundClip(clip, [.. clip.Tracks.Select(SlotOf)]);
        }
    }

    public string? DefaultState { get; }

    /// <summary>Seconds over which the old pose melts into a newly played one.</summary>
    public float Blend { get; init; }

    /// <summary>The state that each trigger restarts.</summary>
    public Dictionary<string, string> Triggers { get; init; } = [];

    /// <summary>The states that each flag enters when it is raised and when it is lowered.</summary>
    public Dictionary<string, (string Raised, string Lowered)> Flags { get; init; } = [];

    /// <summary>States with variations: playing "Idle" while its number is 2 plays "Idle2", if the set has that.</summary>
    public Dictionary<string, string> VariedBy { get; init; } = [];

    public IEnumerable<Clip> Clips => states.Values.Select(state => state.Clip);

    /// <summary>Every property that any clip drives.</summary>
    internal List<(string Target, Channel Channel)> Slots { get; } = [];

    public Clip? Find(string state) => Bound(state)?.Clip;

    internal BoundClip? Bound(string? state) => state is null ? null : states.GetValueOrDefault(state);

    private int SlotOf(Track track)
    {
        if (!Slots.Contains((track.Target, track.Channel)))
        {
            Slots.Add((track.Target, track.Channel));
        }

        return Slots.IndexOf((track.Target, track.Channel));
    }
}

/// <summary>A clip with the slot of each of its tracks.</summary>
internal sealed record BoundClip(Clip Clip, int[] Slots);
