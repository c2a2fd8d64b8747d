/*
 * Each Apply lays the base layer over neutral values, fades it in from the pose kept by the last
 * BeginBlend, adds the second layer, and writes the changed slots through their setters. The
 * arrays all share the index of AnimationSet.Slots. Advance only moves the fade's clock, so time
 * that passes without a draw still counts towards it.
 */
namespace Lumenfall.Engine;

/// <summary>Turns an animator's playheads into the placement of its nodes. Targets that a model lacks are passed over.</summary>
internal sealed class Poser
{
    private readonly Channel[] channels;
    private readonly Action<Vector4>?[] setters;
    private readonly Vector4[] pose;
    private readonly Vector4[] basePose;
    private readonly Vector4[] fadingPose;
    private readonly Vector4[] shownPose;
    private float blendSeconds;
    private float blendElapsed;

    public Poser(Node root, AnimationSet set)
    {
        channels = [.. set.Slots.Select(slot => slot.Channel)];
        setters = [.. set.Slots.Select(slot =>
            (slot.Target.Length == 0 ? root : root.FindDeep(slot.Target)) is { } node ? slot.Channel.Bind(node) : null)];
        pose = new Vector4[channels.Length];
        basePose = new Vector4[channels.Length];
        fadingPose = new Vector4[channels.Length];
        // NaN equals nothing, so the first Apply writes every slot.
        shownPose = [.. channels.Select(_ => Vector4.NaN)];
    }

    public void BeginBlend(float seconds)
    {
        // This pose was kept before the second layer was added, so a fade that interrupts another
        // starts from the half-blended base without counting that layer twice.
        basePose.CopyTo(fadingPose, 0);
        blendSeconds = seconds;
        blendElapsed = 0;
    }

    public void Advance(float seconds) => blendElapsed += seconds;

    public void Apply(Playhead baseLayer, Playhead addedLayer)
    {
        for (var slot = 0; slot < pose.Length; slot++)
        {
            pose[slot] = channels[slot].Neutral;
        }

        Add(baseLayer);
        for (var slot = 0; blendElapsed < blendSeconds && slot < pose.Length; slot++)
        {
            pose[slot] = channels[slot].Blend(fadingPose[slot], pose[slot], blendElapsed / blendSeconds);
        }

        pose.CopyTo(basePose, 0);
        Add(addedLayer);
        for (var slot = 0; slot < pose.Length; slot++)
        {
            if (pose[slot] != shownPose[slot])
            {
                shownPose[slot] = pose[slot];
                setters[slot]?.Invoke(pose[slot]);
            }
        }
    }

    private void Add(Playhead layer)
    {
        if (layer.Playing is not { } playing)
        {
            return;
        }

        for (var i = 0; i < playing.Slots.Length; i++)
        {
            var track = playing.Clip.Tracks[i];
            // Only the difference from neutral is added: scales of 1.5 and 1.2 on the two layers
            // give 1 + 0.5 + 0.2 = 1.7.
            pose[playing.Slots[i]] += track.Sample(layer.Time) - track.Channel.Neutral;
        }
    }
}
