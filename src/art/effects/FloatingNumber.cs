/*
 * Builds the node for a damage number and moves its anchor to a new place whenever the node is
 * enabled; the animator works on the Number child instead, so offset and motion never overwrite
 * each other.
 */
using Lumenfall.Battle;
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.UI;

namespace Lumenfall.Art.Effects;

/// <summary>A number that pops up over a fighter, each a little beside the last so that quick hits stay readable.</summary>
internal sealed class FloatingNumber(Node anchor) : Component
{
    /// <summary>
    /// Times both the clip and the auto-disable, so the node goes just as the fade reaches 0.
    /// </summary>
    private const float Life = 0.7f;

    private static readonly Vector3[] Places =
        [new(0, 2.1f, 0), new(0.55f, 2.5f, 0), new(-0.5f, 2.3f, 0), new(0.3f, 1.7f, 0), new(-0.35f, 2.8f, 0)];

    /// <summary>
    /// The tracks find their target by name, so "Number" must match the name given in Build.
    /// </summary>
    private static readonly AnimationSet Motion = new("Float", new Clip("Float", Life)
    {
        Tracks =
        [
            Track.Scale("Number", (0, 0.4f), (0.08f, 1.3f, Ease.OutQuad), (0.2f, 1)),
            Track.Move("Number", (0, 0, 0, 0), (Life, 0, 70, 0, Ease.OutCubic)),
            Track.Fade("Number", (Life * 0.6f, 1), (Life, 0)),
        ],
    });

    public static Node Build()
    {
        var number = Kit.Text(out var label, Theme.Title).Size(320, 90).Named("Number");
        var anchor = new Node("Anchor", new WorldCanvas(), number);
        return new Node(
            "DamageEffect",
            anchor,
            new FloatingNumber(anchor),
            new NumberEffect(label) { PointsPerSize = 78 },
            new Animator(Motion),
            new AutoDisableComponent { duration = Life });
    }

    /// <summary>
    /// The counter is shared through World and not held per node, so numbers from different nodes
    /// also take different places.
    /// </summary>
    protected override void OnEnable() => anchor.LocalPosition = World.Shared<Turns>().NextPlace();

    private sealed class Turns
    {
        private int last;

        /// <summary>
        /// Steps before it reads: the first call gives Places[1], and after index 4 the remainder
        /// of 5 by 5 leads back to Places[0].
        /// </summary>
        public Vector3 NextPlace() => Places[last = (last + 1) % Places.Length];
    }
}
