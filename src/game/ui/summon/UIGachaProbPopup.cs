namespace Lumenfall.UI.Summon;

/// <summary>The chances of the weapon and shield summons.</summary>
public sealed class UIGachaProbPopup : SummonOddsPopup
{
    public override UIType GetUIType() => UIType.kGachaProbPopup;

    protected override bool IsLastLevel(int level) => Tables.SummonLevelDataStorage.IsMaxLevel(level);
}
