/*
 * Lists the maps as data: each entry pairs a name with a Course, which fixes where one can walk,
 * and sets the colours, props and motes that dress it. Open maps and dungeons run on a Circuit;
 * the last two entries stand on a round Floor and have a border but no props. The props come from
 * Furnishings and Nature, and Drifting makes the motes, which some entries adjust afterwards. The
 * list is built once, when the class is initialised, so its entries are shared by whoever reads
 * them.
 */
using Lumenfall.Engine;

using static Lumenfall.Art.Maps.Furnishings;
using static Lumenfall.Art.Maps.Nature;

namespace Lumenfall.Art.Maps;

/// <summary>Every map of the game, by the name that the tables use.</summary>
internal static class Landscapes
{
    /// <summary>
    /// Names the last entry of All. The text is also that map's key, so it must agree with the name
    /// in the tables.
    /// </summary>
    public const string ArenaName = "Environment_Throne";

    /// <summary>
    /// Must stay above All. Static initialisers run in the order of the text, and All calls
    /// Drifting, which reads this field; declared below, it would still be unset when the motes are
    /// made.
    /// </summary>
    private static readonly Mesh Mote = MeshBuilder.Make(mesh => mesh.Band(Color.White, Color.White, 0, 1, sides: 5));

    /// <summary>
    /// The sign of a winding decides which way the road first bends, its size how far, and 0 leaves
    /// a plain loop. The portal at waypoint 3 of Crystal leads to where waypoint 4 was and removes
    /// that one, which leaves 7 of the 8 stops. Both floors keep their waypoints inside the radius:
    /// a crossing of 13 puts the outer ones at 6.5, within 8.
    /// </summary>
    public static IReadOnlyList<Landscape> All { get; } =
    [
        new("Meadow", Course.Circuit(winding: 2) with { HasStream = true })
        {
            // Liquid is needed here for both the stream and the pools; left out, it would be 0,
            // which is black. LiquidGlow keeps its default of 0.3.
            Ground = (0x62b545, 0x8ad35a), Road = 0xe2bd7e, Fog = 0xbfe8d8, Liquid = 0x45b4f0, Pools = 0.15f,
            Props =
            [
                Pine(0x2b9457), Pine(0x238450), Oak(0x45ad45), Oak(0xf5a3c0), Bush(0x3fa548, 0xff5468), Boulder(0xa3a8b8), Stump,
            ],
            Litter =
            [
                Grass(0x4fa63e), Grass(0xa2e06a), Flowers(0xffffff), Flowers(0xffd84a), Flowers(0xff8fb5), Pebbles(0xc2bfb8),
            ],
            Motes = Drifting(0xfff6c8, rise: 0.2f),
        },
        new("Desert", Course.Circuit(winding: -2.4f))
        {
            Ground = (0xe0ac5c, 0xf3cf86), Road = 0xc58a4e, Fog = 0xfbe3b4, Liquid = 0x3fcfd0, Pools = 0.1f,
            Props = [Palm, Palm, Mesa(0xc96f42), Mesa(0xd98a52), Boulder(0xc99660), Column(0xf2e0b8), Ribs],
            Litter = [Grass(0xb7a44e), Pebbles(0xb9814c), Pebbles(0xf7e3b5), Bones],
            Motes = Drifting(0xfff0cc, rise: 0) with { Drift = new Vector3(2.5f, 0, 0.4f) },
        },
        new("Snowfield", Course.Circuit(winding: 2.6f))
        {
            Ground = (0xbdd3ec, 0xe9f2fa), Road = 0x9db7d8, Fog = 0xe4f0ff, Liquid = 0x8fd9f5, Pools = 0.25f,
            Props = [Pine(0x2f7a6e, snow: true), Pine(0x27685f, snow: true), Crystals(0x9fe3ff), Boulder(0x8795b3), Snowman],
            Litter = [Pebbles(0xffffff), Pebbles(0x93a3c2), Grass(0x8fb0b8), Shards(0xb5ecff)],
            Motes = Drifting(0xffffff, rise: -1.1f) with { Count = 46, Height = (3, 7), Size = (0.05f, 0.11f) },
        },
        new("Swamp", Course.Circuit(winding: -2) with { HasStream = true })
        {
            // The largest share of pools in the list. The winding of -2 bends the road by as much
            // as Meadow's 2, but to the opposite side.
            Ground = (0x4a8052, 0x7aa858), Road = 0xab9460, Fog = 0x55806f, Liquid = 0x2f8f80, Pools = 0.35f,
            Props = [DeadTree(0x54412f), Oak(0x35704c), Toadstool(0xa862ff), Toadstool(0x3ee6d8), Reeds, Reeds, Stump],
            Litter = [Grass(0x8fb558), Grass(0x376343), Flowers(0xc79bff), Pebbles(0x6b7a66)],
            Motes = Drifting(0xe4ff6e, rise: 0.15f) with { Swirl = (-8, 8) },
        },
        new("Volcano", Course.Circuit(winding: 2.2f) with { HasStream = true })
        {
            // The stream and the pools share one liquid, so a LiquidGlow of 1 lights them both.
            Ground = (0x54404c, 0x7c5a58), Road = 0xb0846c, Fog = 0x7a3324, Liquid = 0xff7a1e, LiquidGlow = 1, Pools = 0.28f,
            Props = [Vent, Mesa(0x52394a), DeadTree(0x2c2230), Crystals(0xff5a3c), Boulder(0x3d3040), Ribs],
            Litter = [Pebbles(0x33272f), Pebbles(0x80605a), Shards(0xff8a2e), Bones],
            Motes = Drifting(0xffa63c, rise: 1),
        },
        new("Crystal", Course.Circuit(winding: -2.6f).WithPortal(waypoint: 3))
        {
            Ground = (0x453a8c, 0x6a58b8), Road = 0x9d8fdb, Fog = 0x342a70, Liquid = 0x3ee6d8, LiquidGlow = 0.8f, Pools = 0.22f,
            Props = [Crystals(0x5cf0e6), Crystals(0xe07bff), Crystals(0xff8ac4), Mesa(0x51449e), Toadstool(0x5cb4ff)],
            Litter = [Shards(0x7ff5ec), Shards(0xeaa2ff), Pebbles(0x382f75), Grass(0x8f7ce8)],
            Motes = Drifting(0xb5fff6, rise: 0.35f),
        },
        new("DungeonGold", Course.Circuit(winding: 0))
        {
            Ground = (0x9a7848, 0xb8955c), Road = 0xb8323f, Fog = 0x3d2812, IsPaved = true, Border = Brazier(0xffc93c),
            Props = [GoldHeap, GoldHeap, Chest, Column(0xf0d590), Crystals(0xff5468)],
            Litter = [Coins],
            Motes = Drifting(0xffe27a, rise: 0.3f),
        },
        new("DungeonEquipment", Course.Circuit(winding: 0))
        {
            Ground = (0x524c5c, 0x6e6672), Road = 0x96603a, Fog = 0x3a1e1c, IsPaved = true, Border = Brazier(0xff7a1e),
            Props = [Anvil, Furnace, Barrel, Crate, BladeRack],
            Litter = [Pebbles(0x2f2a36), Shards(0xff8a2e)],
            Motes = Drifting(0xffa63c, rise: 1),
        },
        new("DungeonSkill", Course.Circuit(winding: 0))
        {
            Ground = (0x6b4a3c, 0x8a624a), Road = 0x3556b8, Fog = 0x1f1a45, IsPaved = true, Border = Brazier(0x6fc4ff),
            Props = [Bookcase, Bookcase, BookPile, Orb(0x6fc4ff), Crate],
            Litter = [Pages],
            Motes = Drifting(0xa8dcff, rise: 0.3f),
        },
        new("DungeonRune", Course.Circuit(winding: 1))
        {
            Ground = (0x5c7a70, 0x82998a), Road = 0x6a58a8, Fog = 0x2a3d4d, IsPaved = true, Border = Brazier(0xc58aff),
            Props = [RuneStone(0xd59cff), RuneStone(0x5cf0e6), Column(0xb4c0b8), Bush(0x3f8a58, 0xd59cff), Boulder(0x7e8c90)],
            Litter = [Grass(0x5aa860), Pebbles(0x9aa8a4), Bones],
            Motes = Drifting(0xd9b0ff, rise: 0.4f),
        },
        new("Tower", Course.Floor(radius: 7, crossing: 9))
        {
            Ground = (0x7a78a8, 0x9a98c4), Road = 0x3ee6d8, Fog = 0x8fa8f0, Liquid = 0x6f8fe8, LiquidGlow = 1, IsPaved = true,
            Border = Battlement(0xaaa8d0, 0x3ee6d8),
            Motes = Drifting(0xe6fffb, rise: 0.6f),
        },
        new(ArenaName, Course.Floor(radius: 8, crossing: 13))
        {
            Ground = (0xc9a468, 0xe0c088), Road = 0xc23a48, Fog = 0xf5b48a, Liquid = 0xe8906e, LiquidGlow = 1, IsPaved = true,
            Border = Battlement(0xeedcb4, 0xff9a2e),
            Motes = Drifting(0xffd0dc, rise: -0.4f) with { Height = (2, 5) },
        },
    ];

    /// <summary>
    /// Motes get a vertical speed between 0.6 and 1.3 times the rise: a rise of 0.2 gives 0.12 to
    /// 0.26, 0 leaves them level, and -1.1 makes them sink at 0.66 to 1.43. An entry that adjusts
    /// the result replaces whole values, as Snowfield does when it lifts Height from (0.3, 2.5) to
    /// (3, 7); the rest stays as set here.
    /// </summary>
    private static ParticleStyle Drifting(uint color, float rise) => new(Mote, 18)
    {
        Material = Material.Translucent,
        Loops = true,
        Life = (3, 4.5f),
        Radius = (1, 10),
        Height = (0.3f, 2.5f),
        Outward = (-0.3f, 0.3f),
        Upward = (rise * 0.6f, rise * 1.3f),
        Size = (0.04f, 0.08f),
        Growth = (0, 1, 0),
        Color = Color.Hex(color).WithAlpha(0.85f),
    };
}
