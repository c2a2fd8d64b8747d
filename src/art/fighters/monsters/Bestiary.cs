/*
 * Lists the kinds of monster as data: a model routine, a common and a boss hue, a set of moves,
 * and the measures that differ from MonsterKind's defaults. A kind with a Missile is paired with
 * moves whose blow is a Shoot event, and one with a Beam is paired with Beaming. MonsterKind
 * builds its figures on demand, but the beam meshes are made while this list is initialized.
 */
using static Lumenfall.Art.Fighters.MissileModels;
using static Lumenfall.Art.Fighters.MonsterModels;
using static Lumenfall.Art.Fighters.MonsterMoves;
using static Lumenfall.Engine.Color;

namespace Lumenfall.Art.Fighters;

/// <summary>Every kind of monster.</summary>
internal static class Bestiary
{
    /// <summary>
    /// A kind's Name is that of the method passed first, so renaming the Slime routine renames the
    /// kind. Mushroom sets only Height and so keeps Radius 0.5, Speed 3.2 and Range 0.9. The
    /// Missile strings match property names in MissileModels, which the compiler does not check.
    /// </summary>
    public static IReadOnlyList<MonsterKind> Kinds { get; } =
    [
        new(Mushroom, Hex(0xff4d5e), Hex(0xa862ff), Butting) { Height = 1.55f },
        new(Slime, Hex(0x3fb8ff), Hex(0xff6fae), Bouncing) { Height = 1.25f, Radius = 0.55f },
        new(Goblin, Hex(0x9fcf3a), Hex(0xe0803a), Hacking) { Height = 1.65f, Radius = 0.45f, Speed = 3.8f },
        new(Skeleton, Hex(0x3f8bf0), Hex(0xe83a4c), Hacking) { Height = 1.7f, Radius = 0.45f },
        new(Scorpion, Hex(0xd9532c), Hex(0x3f5fb8), Stinging) { Height = 1.45f, Radius = 0.65f, Speed = 3.8f },
        new(Mimic, Hex(0xa8602f), Hex(0x7a3fd0), Biting) { Height = 1.2f, Radius = 0.6f },
        new(Ghost, Hex(0xf0f0ff), Hex(0x9ff0d0), Spooking) { Height = 1.75f },

        new(Treant, Hex(0x2f9e4a), Hex(0xff8a2a), Slamming) { Height = 2.4f, Radius = 0.7f, Speed = 2.4f },
        new(Yeti, Hex(0xf2f0ea), Hex(0xb59ae8), Slamming) { Height = 2.1f, Radius = 0.75f, Speed = 2.8f },
        new(Golem, Hex(0xff8a2a), Hex(0x3ee6d8), Slamming) { Height = 2.05f, Radius = 0.8f, Speed = 2.4f },

        new(Cactus, Hex(0x4cc06a), Hex(0x2f9ea8), Bristling) { Height = 1.65f, Speed = 2.6f, Range = 4, Missile = "Needles" },
        new(SkeletonArcher, Hex(0x7a3fd0), Hex(0xb81f38), Shooting)
            { Height = 1.8f, Radius = 0.45f, Range = 4.5f, Missile = "Arrow" },
        new(Imp, Hex(0xf0483c), Hex(0x7a5cf0), Hurling)
            { Height = 1.9f, Radius = 0.45f, Speed = 3.8f, Range = 4, Missile = "Fireball" },
        new(Toad, Hex(0x8fb83a), Hex(0xe8603a), Spitting)
            { Height = 1.2f, Radius = 0.65f, Speed = 2.8f, Range = 3.5f, Missile = "Venom" },

        new(Wisp, Hex(0x6fd8ff), Hex(0xd08aff), Beaming) { Height = 1.9f, Range = 3.5f, Beam = Beam(Hex(0x5cc4ff)) },
        new(Watcher, Hex(0x9a52e8), Hex(0xd02f4a), Beaming)
            { Height = 1.8f, Radius = 0.55f, Range = 3.5f, Beam = Beam(Hex(0xff4d9e)) },
    ];
}
