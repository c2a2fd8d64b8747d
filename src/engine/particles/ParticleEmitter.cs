namespace Lumenfall.Engine;

/// <summary>
/// Shows particles from the moment its node is shown. Each particle is a function of its number and the time, so there is no
/// state to step, and a game that is not drawn pays nothing.
/// </summary>
public sealed class ParticleEmitter(params ParticleStyle[] styles) : Renderer
{
    private const float PrimeOfLife = 0.25f;

    private double startTime;
    private uint seed;

    public IReadOnlyList<ParticleStyle> Styles => styles;

    public void Restart()
    {
        startTime = World.Time.Now;
        seed = ++World.Shared<Starts>().Count;
    }

    public override void Draw(IMeshSink sink)
    {
        var toCamera = Quaternion.Inverse(Node.Rotation) * sink.Camera.Node.Rotation * Rotations.Euler(-90, 0, 0);
        for (var layer = 0; layer < styles.Length; layer++)
        {
            var style = styles[layer];
            var time = World.Time.Now - startTime - style.Delay;
            for (var number = 0; number < style.Count; number++)
            {
                var age = time - (style.Loops ? style.Life.Max : style.Emission) * number / style.Count;
                var rebirths = style.Loops && age > 0 ? Math.Floor(age / style.Life.Max) : 0;
                var dice = new Dice(seed * 7919 + (uint)(layer * 1009 + number) + (uint)rebirths * 104729);
                DrawParticle(sink, style, number, (float)(age - rebirths * style.Life.Max), dice, toCamera);
            }
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Restart();
    }

    private void DrawParticle(IMeshSink sink, ParticleStyle style, int number, float age, Dice dice, Quaternion toCamera)
    {
        var progress = age / dice.Roll(style.Life);
        if (progress is < 0 or >= 1)
        {
            return;
        }

        var share = style.IsEven ? (number + 0.5f) / style.Count : dice.Roll();
        var bearing = (share - 0.5f) * style.Arc + dice.Roll(style.Swirl) * age;
        var (sin, cos) = float.SinCosPi(bearing / 180);
        var outward = new Vector3(sin, 0, cos);
        var launch = outward * dice.Roll(style.Outward) + Vector3.UnitY * dice.Roll(style.Upward);
        var slowing = MathF.Exp(-style.Drag * age);
        var fall = Vector3.UnitY * style.Gravity * age;
        var position = outward * dice.Roll(style.Radius) + Vector3.UnitY * dice.Roll(style.Height)
            + launch * (style.Drag > 0 ? (1 - slowing) / style.Drag : age) + (style.Drift - fall / 2) * age;

        var spin = dice.Roll(style.Spin) * age;
        var rotation = style.Facing switch
        {
            ParticleFacing.Camera => toCamera * Rotations.Euler(0, spin, 0),
            ParticleFacing.Tumble => Rotations.Euler(dice.Roll() * 360 + spin, dice.Roll() * 360, spin),
            ParticleFacing.Travel => Rotations.Look(launch * slowing + style.Drift - fall),
            _ => Rotations.Euler(0, bearing + spin, 0),
        };

        var growth = progress < PrimeOfLife
            ? float.Lerp(style.Growth.Birth, style.Growth.Prime, Ease.OutQuad.Apply(progress / PrimeOfLife))
            : float.Lerp(style.Growth.Prime, style.Growth.End, Ease.InQuad.Apply((progress - PrimeOfLife) / (1 - PrimeOfLife)));
        var size = dice.Roll(style.Size) * growth;
        if (style.Facing == ParticleFacing.Camera)
        {
            // Drawn nearer by its own size, or its lower half would sink into the ground.
            position += Vector3.Transform(Vector3.UnitY * size, toCamera);
        }

        var placement = Rotations.Place(position, rotation, new Vector3(size)) * Node.WorldMatrix;
        sink.Draw(style.Mesh, placement, style.Material, Color.Lerp(style.Color, style.EndColor ?? style.Color, progress));
    }

    /// <summary>Gives each start a look of its own without drawing on the game's randomness.</summary>
    private sealed class Starts
    {
        public uint Count { get; set; }
    }

    /// <summary>The same run of numbers for the same seed, at no cost to make.</summary>
    private struct Dice(uint seed)
    {
        private uint state = seed * 0x2c1b3c6d;

        public float Roll()
        {
            var bits = state += 0x9e3779b9;
            bits = (bits ^ bits >> 16) * 0x297a2d39;
            bits = (bits ^ bits >> 15) * 0x2c1b3c6d;
            return (bits >> 8) / (float)(1 << 24);
        }

        public float Roll(Spread spread) => spread.At(Roll());
    }
}
