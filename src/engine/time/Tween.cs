namespace Lumenfall.Engine;

/// <summary>
/// A sequence of eased changes, pauses and callbacks in scaled time. Unlike a routine it goes on while its owner is hidden, and
/// ends only when it is stopped or its owner is destroyed.
/// </summary>
public sealed class Tween
{
    private readonly List<(float Seconds, Ease Ease, Action<float> Apply)> stages = [];
    private readonly Component owner;
    private int stage;
    private float elapsed;

    public Tween(Component owner)
    {
        this.owner = owner;
        owner.World.Shared<TweenSystem>().Running.Add(this);
    }

    public bool IsDone { get; private set; }

    /// <summary>Appends a stage that hands over its eased progress each frame, ending with exactly 1.</summary>
    public Tween Over(float seconds, Action<float> apply, Ease ease = Ease.OutQuad)
    {
        stages.Add((seconds, ease, apply));
        return this;
    }

    public Tween Value(float from, float to, float seconds, Action<float> set, Ease ease = Ease.OutQuad) =>
        Over(seconds, progress => set(float.Lerp(from, to, progress)), ease);

    public Tween Pause(float seconds) => Over(seconds, static _ => { });

    public Tween Call(Action action) => Over(0, _ => action());

    public void Stop() => IsDone = true;

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        while (!IsDone && owner.Exists() && stage < stages.Count)
        {
            var (length, ease, apply) = stages[stage];
            if (elapsed < length)
            {
                apply(ease.Apply(elapsed / length));
                return;
            }

            elapsed -= length;
            stage++;
            apply(1);
        }

        IsDone = true;
    }
}
