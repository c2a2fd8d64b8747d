/*
 * Fixes the last rune level at 10: IsLastLevel holds from 10 upwards, OpensOnLastLevel for exactly
 * 10.
 */
namespace Lumenfall.UI.Summon;

/// <summary>The chances of the rune summon.</summary>
public sealed class UIGachaRuneProbPopup : SummonOddsPopup
{
    private const int LastLevel = 10;

    public override UIType GetUIType() => UIType.kGachaRuneProbPopup;

    protected override bool IsLastLevel(int level) => level >= LastLevel;

    protected override bool OpensOnLastLevel(int level) => level == LastLevel;
}
