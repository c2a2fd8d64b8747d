/*
 * Numbers the costumes upward from 30001, so inserting one mid-list shifts later ids.
 */
namespace Lumenfall.Tools.Content;

/// <summary>The costumes, by equipment id.</summary>
public enum Costume
{
    None = 0,
    Wanderer = 30001,
    Ranger,
    Corsair,
    Northman,
    Nightblade,
    Archmage,
    Paladin,
    FrostWarden,
    DragonKnight,
    LumenSeraph,
}
