namespace Lumenfall.Engine;

/// <summary>The place that one layer of an animator has reached in its clip.</summary>
internal sealed class Playhead
{
    private int nextEvent;
    private int laps;
    private int starts;

    public BoundClip? Playing { get; private set; }

    /// <summary>Seconds into the current lap.</summary>
    public float Time { get; private set; }

    public float NormalizedTime => Playing is null ? 0 : Playing.Clip.Length > 0 ? laps + Time / Playing.Clip.Length : 1;

    // A clip that has played out is not running: whoever plays it again is waiting for its events.
    public bool IsRunning(BoundClip clip) => ReferenceEquals(Playing, clip) && (clip.Clip.Loops || NormalizedTime < 1);

    public void Start(BoundClip? clip)
    {
        Playing = clip;
        Time = 0;
        nextEvent = 0;
        laps = 0;
        starts++;
    }

    public void SkipTo(float time)
    {
        Time = time;
        nextEvent = Playing?.Clip.Events.Count(clipEvent => clipEvent.Time < time) ?? 0;
    }

    public void Advance(float seconds, Animator animator)
    {
        while (Playing?.Clip is { } clip)
        {
            var beyondEnd = Time + seconds - clip.Length;
            Time = MathF.Min(Time + seconds, clip.Length);
            if (!RaiseDueEvents(clip, animator) || beyondEnd < 0)
            {
                return;
            }

            seconds = beyondEnd;
            if (clip is { Loops: true, Length: > 0 })
            {
                Time = 0;
                nextEvent = 0;
                laps++;
            }
            else if (animator.Set.Bound(clip.Next) is { } next && next.Clip.Layer == clip.Layer)
            {
                animator.Enter(next, animator.Set.Blend);
            }
            else
            {
                return;
            }
        }
    }

    /// <summary>False when a receiver cut the clip off, after which it must raise nothing more.</summary>
    private bool RaiseDueEvents(Clip clip, Animator animator)
    {
        var run = starts;
        while (starts == run && nextEvent < clip.Events.Count && MathF.Min(clip.Events[nextEvent].Time, clip.Length) <= Time)
        {
            animator.Raise(clip.Events[nextEvent++]);
        }

        return starts == run;
    }
}
