namespace Lumenfall.UI.Hud;

/// <summary>The tabs of the bottom menu, from left to right.</summary>
public enum BottomTab
{
    Stat,
    Equipment,
    Skill,
    Rune,
    Summon,
    Shop,
}
