/*
 * Keys the file names in the sound box, where SoundManager looks a sound up and stays silent if it
 * finds none.
 */
namespace Lumenfall.Services;

/// <summary>Every piece of music and every sound effect. Animation events carry these numbers.</summary>
public enum SoundType
{
    /// <summary>
    /// The default value, so a toggle whose OffSoundType is never set passes this.
    /// </summary>
    None = 0,

    /// <summary>
    /// The method called picks the folder, not the number: PlayBGM uses BGM_DIR, PlayFX uses
    /// SFX_DIR.
    /// </summary>
    bgm_main = 1,
    bgm_infinite = 2,
    bgm_arena = 3,
    bgm_dungeon = 4,

    normal_attack = 5,
    skill_berserk = 6,
    skill_bless = 7,
    skill_concentration = 8,
    skill_explosion = 9,
    skill_gravity = 10,
    skill_heal = 11,
    skill_icestorm = 12,
    skill_judgement = 13,
    skill_leapattack = 14,
    skill_magicshield = 15,
    skill_shout = 16,
    skill_strike = 17,
    skill_tornado = 18,
    skill_whirlwind = 19,
    skill_shadowstrike = 20,
    skill_disintegrate = 21,
    skill_flashblade = 22,
    skill_forceburst = 23,
    skill_fullheal = 24,
    skill_eternity = 25,

    /// <summary>
    /// Clip events cast their integer unchecked, so 26 to 62 give values with no name here.
    /// </summary>
    ui_button_touched = 63,
    ui_popup_move_open = 64,
    ui_popup_closed = 65,
    ui_equipment_merge = 66,
    ui_equipment_upgrade = 67,
    ui_levelup = 68,
    ui_rune_upgrade_success = 69,
    ui_rune_upgrade_failure = 70,
    ui_skill_upgrade = 71,
    ui_stat_upgrade = 72,
    ui_gacha = 73,
}
