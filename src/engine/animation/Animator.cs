namespace Lumenfall.Engine;

/// <summary>
/// Plays clips on a node and its descendants. Time and events advance every frame, because the game waits on them; poses are
/// worked out only when something is drawn.
/// </summary>
public sealed class Animator(AnimationSet set) : Component
{
    private readonly Playhead[] layers = [new(), new()];
    private readonly Dictionary<string, float> numbers = [];
    private Poser? poser;

    public AnimationSet Set => set;

    public float Speed { get; set; } = 1;

    /// <summary>The name of the base layer's state, if it has one.</summary>
    public string? State => layers[0].Playing?.Clip.Name;

    /// <summary>How often the base layer's state has played through: 1 or more once it has ended.</summary>
    public float NormalizedTime => layers[0].NormalizedTime;

    /// <summary>Enters a state, on the layer that its clip names. A running or unknown state changes nothing.</summary>
    public void Play(string state) => CrossFade(state, set.Blend);

    /// <summary>Plays a state from its start, even if it is running.</summary>
    public void Restart(string state) => Enter(Resolve(state), set.Blend);

    /// <summary>Like <see cref="Play"/>, with the old pose fading out over the given seconds.</summary>
    public void CrossFade(string state, float seconds)
    {
        if (Resolve(state) is { } next && !layers[next.Clip.Layer].IsRunning(next))
        {
            Enter(next, seconds);
        }
    }

    /// <summary>Jumps to a share of the way through a state, without the events before that.</summary>
    public void Seek(string state, float normalizedTime)
    {
        if (Resolve(state) is { } next)
        {
            Enter(next, 0);
            layers[next.Clip.Layer].SkipTo(Math.Clamp(normalizedTime, 0, 1) * next.Clip.Length);
        }
    }

    public void SetTrigger(string trigger)
    {
        if (set.Triggers.TryGetValue(trigger, out var state))
        {
            Restart(state);
        }
    }

    public void SetBool(string flag, bool isRaised)
    {
        var wasRaised = GetBool(flag);
        numbers[flag] = isRaised ? 1 : 0;
        if (isRaised != wasRaised && set.Flags.TryGetValue(flag, out var states))
        {
            Play(isRaised ? states.Raised : states.Lowered);
        }
    }

    public bool GetBool(string flag) => GetFloat(flag) != 0;

    public void SetFloat(string name, float value) => numbers[name] = value;

    public float GetFloat(string name) => numbers.GetValueOrDefault(name);

    internal void Advance(float seconds)
    {
        seconds *= Speed;
        poser?.Advance(seconds);
        foreach (var layer in layers)
        {
            layer.Advance(seconds, this);
        }
    }

    internal void Raise(ClipEvent clipEvent)
    {
        var components = Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IClipEventReceiver receiver and Component { IsDestroyed: false })
            {
                receiver.OnClipEvent(clipEvent);
            }
        }
    }

    internal void Enter(BoundClip? next, float blendSeconds)
    {
        if (next is null)
        {
            return;
        }

        layers[next.Clip.Layer].Start(next);
        if (next.Clip.Layer == 0)
        {
            poser?.BeginBlend(blendSeconds);
        }
    }

    internal void Pose() => (poser ??= new Poser(Node, set)).Apply(layers[0], layers[1]);

    protected internal override void OnEnable()
    {
        World.Shared<AnimationSystem>().Animators.Add(this);

        // A state asked for while the node was hidden, or by a neighbour that woke first, holds over the default.
        if (layers[0].Playing is null)
        {
            Enter(set.Bound(set.DefaultState), 0);
        }

        poser?.BeginBlend(0);
    }

    protected internal override void OnDisable()
    {
        World.Shared<AnimationSystem>().Animators.Remove(this);
        numbers.Clear();
        foreach (var layer in layers)
        {
            layer.Start(null);
        }
    }

    private BoundClip? Resolve(string state) =>
        set.VariedBy.TryGetValue(state, out var number) && GetFloat(number) is var variation and > 0
            ? set.Bound($"{state}{(int)variation}") ?? set.Bound(state)
            : set.Bound(state);
}
