namespace Lumenfall.Battle;

/// <summary>Keeps its node at the weighted middle of several holders, turned like the one that weighs most.</summary>
public sealed class MultiParentConstraint(params Node[] sources) : Component
{
    public float[] Weights { get; } = new float[sources.Length];

    protected override void OnLateStep()
    {
        var (sum, total, heaviest) = (Vector3.Zero, 0f, 0);
        for (var i = 0; i < sources.Length; i++)
        {
            sum += sources[i].Position * Weights[i];
            total += Weights[i];
            if (Weights[i] > Weights[heaviest]) heaviest = i;
        }

        if (total > 0) (Node.Position, Node.Rotation) = (sum / total, sources[heaviest].Rotation);
    }
}

/// <summary>Moves a carried item between the ground, the hand and the back, as the clip events "hand" and "back" say.</summary>
/// <param name="mParentCon">The item's constraint, whose sources are those three in that order.</param>
public sealed class mParent(MultiParentConstraint mParentCon) : Component, IClipEventReceiver
{
    private Mode pending;

    private enum Mode
    {
        Idle,
        Ground,
        Hand,
        Back,
    }

    public void OnClipEvent(ClipEvent clipEvent) =>
        pending = clipEvent.Name switch { "hand" => Mode.Hand, "back" => Mode.Back, _ => pending };

    protected override void OnStart() => pending = Mode.Ground;

    protected override void OnStep()
    {
        if (pending == Mode.Idle) return;

        Array.Clear(mParentCon.Weights);
        mParentCon.Weights[pending - Mode.Ground] = 1;
        pending = Mode.Idle;
    }
}
