/*
 * Maps effect types to arrays of particle styles, each array holding the layers that play together
 * as one effect. Four methods build a dictionary each, and All joins them once, when the class is
 * initialised. Layers start from a factory in Strokes and are then adjusted with Steady, After,
 * Times and with expressions. EffectTemplates reads All and gives each entry a node with one
 * emitter; if no layer loops, that node is disabled after the longest Duration in the array, and a
 * single looping layer is enough to leave that timer out.
 */
using Lumenfall.Battle;
using Lumenfall.Engine;
using static Lumenfall.Art.Effects.Strokes;
using static Lumenfall.Battle.EffectType;

namespace Lumenfall.Art.Effects;

/// <summary>What each effect looks like. Delays are set so that an effect peaks as its skill's blow lands.</summary>
internal static class EffectLooks
{
    /// <summary>
    /// These packed colours carry no alpha. Strokes turns them into a Color and sets the opacity
    /// itself, for example 1.6 at the start of a Mark and 0 at its end, so an entry that wants
    /// another opacity has to replace Color.
    /// </summary>
    private const uint White = 0xffffff;
    private const uint Steel = 0xe8f4ff;
    private const uint Gold = 0xffd84a;
    private const uint Fire = 0xff7a1e;
    private const uint Blood = 0xff3b48;
    private const uint Ice = 0x9fe6ff;
    private const uint Azure = 0x3f9bff;
    private const uint Leaf = 0x5cf07a;
    private const uint Violet = 0xa862ff;
    private const uint Night = 0x2a1248;
    private const uint Lumen = 0x3ee6d8;
    private const uint Rose = 0xff6ad5;
    private const uint Dust = 0xead9b8;
    private const uint Earth = 0x7a5a44;

    /// <summary>
    /// A type listed in two of the groups makes ToDictionary throw while the class initialises,
    /// which breaks every lookup and not just that effect. DamageEffect must stay out for a like
    /// reason: EffectTemplates appends its own entry for it and builds a dictionary again.
    /// </summary>
    public static IReadOnlyDictionary<EffectType, ParticleStyle[]> All { get; } =
        Fighting().Concat(Blows()).Concat(Spells()).Concat(Blessings()).ToDictionary();

    /// <summary>
    /// The index initialisers overwrite silently, so a type repeated within one group keeps only
    /// its last look. The two sword slashes differ only in the sign of the spin: 260 degrees a
    /// second over Sweep's default life of 0.2 s is a turn of 52 degrees. Height = 0 replaces the
    /// chest height that Flash and Sparks set. FocusTargetEffect is the one look here that loops,
    /// through Steady.
    /// </summary>
    private static Dictionary<EffectType, ParticleStyle[]> Fighting() => new()
    {
        [FirstCharacterSpawnEffect] = [Circle(Lumen, 1.7f, 1), Column(Lumen, 1, 0.8f), Rising(Shapes.Star, White, 12, 1.2f)],
        [SpawnEffect] = [Wave(Violet, 1.2f), Billow(0xe6d8ff, 0x8f6ad8, 6, 0.8f, 0.36f)],
        [DisappearEffect] = [Billow(White, 0xc4c0dc, 7, 0.8f, 0.45f), Rising(Shapes.Star, White, 5, 0.7f)],
        [MinionSpawnEffect] = [Circle(Azure, 1.2f, 0.7f), Column(Azure, 0.6f, 0.5f), Rising(Shapes.Star, Ice, 6, 0.8f)],
        [HitEffect] = [Flash(Shapes.Star, White, 0.85f, 0.16f) with { Spin = 260, Height = 1.2f }, Sparks(Gold, 5, 8)],
        [LevelUpEffect] =
        [
            Column(Gold, 1.1f, 1),
            Wave(Gold, 2.6f).Times(2, 0.5f),
            Rising(Shapes.Chevron, Gold, 7, 1.2f, 0.34f),
            Rising(Shapes.Star, White, 14, 1.7f),
        ],
        [OrskSwordSlash_CCW] = [Sweep(0xfff6d8, 1.9f, 260)],
        [OrskSwordSlash_CW] = [Sweep(0xfff6d8, 1.9f, -260)],
        [FireballExplosionEffect] = [Billow(Gold, Blood, 7, 0.9f, 0.42f), Sparks(Fire, 6, 7) with { Height = 0 }],
        [ShardIceExplosionEffect] = [Flash(Shapes.Star, Ice, 1) with { Height = 0 }, Debris(Ice, 7, 3)],
        [FocusTargetEffect] = [Mark(Shapes.Sights, Blood, 1.3f, 0.6f).Steady() with { Spin = 150 }],
        [PteranodonImpactEffect] =
            [Wave(Fire, 3), Mark(Shapes.Cracks, 0x4a2c20, 2, 0.8f), Billow(Dust, 0xb89a74, 9, 2.2f, 0.55f), Debris(Earth, 8, 4)],
    };

    /// <summary>
    /// A with expression applies after the whole call chain before it, so it has the last word over
    /// Times, After and the stroke's own values. In WarcryEffect it swaps the opacity of 1.6 for
    /// 0.7 but leaves the fade to EndColor. Times spreads its particles over a span: the 12 streaks
    /// of FlashBlade in 0.36 s come roughly 0.03 s apart. The first sweep of WhirlWindEffect covers
    /// 1100 × 0.42 = 462 degrees, more than a full turn.
    /// </summary>
    private static Dictionary<EffectType, ParticleStyle[]> Blows() => new()
    {
        [StrikeEffect] =
        [
            Flash(Shapes.Star, 0xffee9a, 1.7f, 0.22f) with { Spin = 120 },
            Flash(Shapes.Ring, White, 1.5f, 0.3f),
            Sparks(Fire, 14, 13),
        ],
        [AirStrikeEffect] =
        [
            Wave(White, 1.8f, 0.35f),
            Rising(Shapes.Streak, Steel, 8, 0.8f, 0.7f)
                with { Facing = ParticleFacing.Travel, Upward = 8, Emission = 0.1f, Life = 0.35f },
        ],
        [LeapAttackStrikeEffect] =
        [
            Mark(Shapes.Cracks, 0x3a2418, 3, 0.9f),
            Wave(Gold, 3.5f),
            Spikes(0xb08a64, 10, (2, 2.5f), 1.2f),
            Debris(Earth, 12, 5),
        ],
        [WarcryEffect] =
        [
            Wave(Gold, 4.5f, 0.3f).Times(2, 0.24f) with { Height = 0.7f, Color = Color.Hex(Gold).WithAlpha(0.7f) },
            Sparks(White, 10, 17) with { Upward = 0, IsEven = true, Size = 0.8f },
        ],
        [WhirlWindEffect] =
        [
            Sweep(Steel, 3, 1100, 0.42f) with { Count = 2, Arc = 360, IsEven = true },
            Sweep(Azure, 2.2f, 1400, 0.42f),
            Wave(White, 3),
        ],
        [ShadowStrike] =
        [
            Mark(Shapes.Glow, Night, 2.8f, 0.8f),
            Billow(0x6a3ab8, Night, 12, 1.6f, 0.38f) with { Emission = 0.4f, Swirl = 260 },
        ],
        [ShadowStrikeSlash] =
        [
            Flash(Shapes.Streak, Violet, 2.6f, 0.24f) with { Spin = (-420, 420), Count = 2 },
            Flash(Shapes.Crescent, 0xe6c8ff, 1.8f) with { Spin = (-900, 900) },
            Sparks(Violet, 6, 10),
        ],
        [ForceBurst] =
        [
            Flash(Shapes.Bubble, Azure, 2.3f, 0.4f),
            Flash(Shapes.Star, White, 1.8f),
            Mark(Shapes.Crescent, Ice, 1.8f, 0.35f).Times(3, 0.2f) with { Height = ChestHeight, Outward = 9 },
            Sparks(Azure, 14, 18) with { Arc = 110 },
        ],
        [FlashBlade] =
        [
            Mark(Shapes.Streak, 0xb5fff6, 3.4f, 0.3f).Times(12, 0.36f)
                with { Arc = 360, Radius = (0, 2.5f), Height = (0.6f, 1.6f), Spin = (-500, 500) },
            Sweep(Lumen, 5.5f, 900, 0.35f).After(0.1f) with { Count = 3, Arc = 360, IsEven = true },
            Rising(Shapes.Star, Lumen, 14, 5, 0.45f),
        ],
    };

    /// <summary>
    /// Several entries undo a stroke's defaults on purpose. IceStormEffect passes speed 0 to Sparks
    /// so that Drift alone moves them: 20 down for 0.3 s is 6, the Height they start from, so
    /// change those three together. GravityStormEffect reverses the growth of its rings and gives
    /// debris a negative Outward, so both close in before the wave and cracks at 0.85 s.
    /// DragonBreath can pass radius 0 to Billow because it replaces the Radius and Outward derived
    /// from it.
    /// </summary>
    private static Dictionary<EffectType, ParticleStyle[]> Spells() => new()
    {
        [TornadoEffect] =
        [
            Mark(Shapes.Funnel, 0x9fe8d8, 3.2f, 1.15f) with { Spin = 800 },
            Sweep(0x5cd8b0, 3.8f, 700, 0.4f).Times(5, 0.85f) with { Arc = 360, Height = 0.25f },
            Rising(Shapes.Chunk, 0x58c466, 18, 3, 0.15f)
                with { Swirl = 480, Upward = (3, 6), Emission = 0.5f, Facing = ParticleFacing.Tumble },
        ],
        [FireExplosionEffect] =
        [
            Mark(Shapes.Glow, 0x5a1c10, 3.6f, 0.9f),
            Wave(Fire, 4.5f),
            Billow(0xffe86a, 0xe8321e, 18, 4.2f, 0.95f) with { Radius = 1.5f },
            Sparks(Gold, 18, 18),
        ],
        [IceStormEffect] =
        [
            Wave(Ice, 6.5f, 1.1f),
            Spikes(Ice, 26, (1.8f, 5.5f), 1.7f).After(0.2f) with { IsEven = false, Emission = 0.55f },
            Sparks(Ice, 26, 0) with
            {
                Emission = 0.7f,
                Radius = (1, 5.5f),
                Height = 6,
                Drift = new Vector3(-3, -20, 0),
                Life = 0.3f,
                Size = 1,
                Growth = (1, 1, 1),
            },
        ],
        [GravityStormEffect] =
        [
            Wave(Violet, 6, 0.4f).Times(3, 0.7f) with { Growth = (1, 0.85f, 0) },
            Flash(Shapes.Ball, Night, 1.1f, 0.95f)
                with { Material = Material.Unlit, Height = 3.6f, EndColor = null, Growth = (0, 1, 0.3f) },
            Flash(Shapes.Ring, Rose, 1.6f, 0.95f) with { Height = 3.6f },
            Debris(0x6a4aa8, 22, 0)
                with { Emission = 0.4f, Radius = (3.5f, 5.5f), Outward = -6, Upward = 5, Gravity = 0, Swirl = 240 },
            Wave(Violet, 6.5f).After(0.85f),
            Mark(Shapes.Cracks, Night, 4.5f, 0.6f).After(0.85f),
        ],
        [LightJudgementEffect] =
        [
            Circle(Gold, 5.5f, 1.1f),
            Mark(Shapes.Sword, 0xfff0a8, 2.6f, 0.55f).Times(8, 0.36f).After(0.18f) with
            {
                Material = Material.Lit,
                Arc = 360,
                Radius = (2, 4.5f),
                Height = 7,
                Upward = -130,
                Drag = 17,
                Growth = (1, 1, 0.8f),
            },
            Mark(Shapes.Beam, 0xfff6c8, 0.22f, 0.3f).Times(7, 0.4f).After(0.3f)
                with { Arc = 360, Radius = (1.8f, 5), Growth = (1, 1, 0) },
            Rising(Shapes.Star, White, 16, 5, 0.35f).After(0.34f),
        ],
        [Disintegrate] =
        [
            Circle(Rose, 2.8f, 0.9f) with { Spin = -200 },
            Mark(Shapes.Beam, Rose, 0.9f, 0.8f) with { Color = Color.Hex(Rose).WithAlpha(0.7f), Growth = (0.1f, 1, 0.3f) },
            Mark(Shapes.Beam, White, 0.35f, 0.8f) with { Growth = (0.1f, 1, 0) },
            Rising(Shapes.Chunk, Rose, 26, 2.2f, 0.18f)
                with { Emission = 0.6f, Upward = (3, 7), Facing = ParticleFacing.Tumble, Spin = 300 },
        ],
        [DragonBreath] =
        [
            Billow(0xfff08a, 0xe8281e, 40, 0, 0.85f) with
            {
                IsEven = false,
                Arc = 55,
                Emission = 0.65f,
                Radius = 0.7f,
                Height = 1.3f,
                Outward = (11, 15),
                Upward = (-2, 1),
                Drag = 2,
                Life = 0.5f, Growth = (0.15f, 0.9f, 0.45f),
            },
            Sparks(Gold, 18, 20) with { Arc = 70, Emission = 0.6f, Upward = (-1, 3) },
        ],
    };

    /// <summary>
    /// Looks for a lasting buff have Loops set on all their layers, by Steady, by Orbit or by hand,
    /// while the cast and ground looks have it on none. Keep the two apart: a looping layer in a
    /// cast look would stop it from ending by itself. In EternityCast the sparks start at radius 4
    /// and fly inwards at 14 for 0.26 s, about 3.6 units, so they have nearly met in the middle
    /// when the column and wave begin at 0.5 s.
    /// </summary>
    private static Dictionary<EffectType, ParticleStyle[]> Blessings() => new()
    {
        [HealGroundEffect] = [Circle(Leaf, 1.8f, 0.9f), Rising(Shapes.Cross, Leaf, 7, 1.4f)],
        [HealBuffEffect] = [Mark(Shapes.Ring, Leaf, 1.1f, 1).Steady(), Rising(Shapes.Cross, Leaf, 6, 1) with { Loops = true }],
        [FullHeal] =
        [
            Circle(Leaf, 2.6f, 1.1f),
            Column(0xb5ffc4, 1.3f, 0.8f).After(0.25f),
            Flash(Shapes.Cross, Leaf, 0.8f, 0.8f).After(0.25f) with { Height = 3, Upward = 1 },
            Rising(Shapes.Cross, White, 14, 2.2f).After(0.25f),
        ],
        [MagicShieldGroundEffect] = [Circle(Azure, 1.8f, 0.9f), Wave(Ice, 2.2f)],
        [MagicShieldEffect] =
        [
            Flash(Shapes.Bubble, 0x6fc4ff, 1.45f, 1.4f).Steady(),
            Orbit(Shapes.Star, White, 2, 1, 0.2f) with { Radius = 1.35f },
        ],
        [BerserkBuffCastingEffect] = [Wave(Blood, 3), Column(Blood, 1, 0.5f), Spikes(Blood, 9, 1.3f, 1.3f) with { Life = 0.45f }],
        [BerserkBuffEffect] =
        [
            Mark(Shapes.Glow, Blood, 1.4f, 0.5f).Steady(),
            Rising(Shapes.Spike, Blood, 10, 0.75f, 0.5f) with { Loops = true, Facing = ParticleFacing.Upright },
        ],
        [ConcentrateEffect] =
        [
            Mark(Shapes.Sights, Fire, 1.2f, 1).Steady() with { Spin = 90 },
            Rising(Shapes.Chevron, Fire, 4, 0.95f, 0.26f) with { Loops = true },
        ],
        [BlessBuffEffect] =
        [
            Mark(Shapes.Ring, Gold, 0.6f, 1).Steady(1) with { Height = 2.6f },
            Column(Gold, 0.95f, 1.2f).Steady(0.4f),
            Orbit(Shapes.Star, White, 3, 0.8f, 0.25f),
        ],
        [EternityCast] =
        [
            Mark(Shapes.Dial, Lumen, 3.6f, 1.1f) with { Spin = -260 },
            Sparks(Lumen, 20, 0) with { Emission = 0.3f, Radius = 4, Outward = -14, Drag = 0, Life = 0.26f },
            Column(White, 1.2f, 0.5f).After(0.5f),
            Wave(Lumen, 4.5f).After(0.5f),
        ],
        [EffectType.EternityBuff] =
        [
            Mark(Shapes.Dial, Lumen, 1.4f, 4).Steady() with { Spin = -90 },
            Orbit(Shapes.Star, Lumen, 4, 1.3f, 0.26f),
        ],
    };
}
