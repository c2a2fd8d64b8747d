/*
 * Covers the pool of battle effects and the words and colours of damage numbers. EffectManager
 * lends out nodes by type: ShowEffect takes one, turning it off hands it back, and Pop returns the
 * waiting ones in the order they were shown.
 */
using Lumenfall.Battle;
using Lumenfall.Engine;

namespace Lumenfall.Game.Tests;

public sealed class EffectTests : BattleTest
{
    [Fact]
    public void EffectsThatWereTurnedOffAreReusedInOrder()
    {
        Rig.Fight();
        var effects = EffectManager.Instance;
        var (first, second) = (effects.ShowEffect(EffectType.DamageEffect)!, effects.ShowEffect(EffectType.DamageEffect)!);
        // One call turns off one effect, the one shown first.
        effects.TurnOffEffect(EffectType.DamageEffect);
        Assert.Equal((false, true), (first.IsActive, second.IsActive));

        effects.TurnOffAllEffects();
        Assert.Equal([first, second], new[] { effects.Pop(EffectType.DamageEffect), effects.Pop(EffectType.DamageEffect) });
        // A type with nothing to show gives null and does not throw.
        Assert.Null(effects.ShowEffect(EffectType.DebugSphere));

        var box = Assert.Single(Rig.World.Scenes.FindAll<EffectBox>(includeHidden: true));
        Assert.All(box.Effects.Keys, type => Assert.NotNull(effects.ShowEffect(type)));
    }

    [Fact]
    public void AnEvadedHitShowsAWordInPlaceOfANumber()
    {
        var monster = Spar();
        // An evasion of 1 makes the miss certain, so HP must stay full.
        Battle.HeroData.Status[RZProtocol.StatType.kEvdPer].UpdateBaseValue(1);
        monster.Strike(Hero, 1);
        var number = Rig.World.Scenes.Find<NumberEffect>()!;
        Assert.Equal((Hero.MaxHP, "Miss", Color.White), (Hero.HP, number.DamageText.Text, number.DamageText.Color));

        number.SetParryText();
        Assert.Equal(("Parry!", NumberEffect.Red), (number.DamageText.Text, number.DamageText.Color));
        number.SetBuffText();
        Assert.Equal(("Shield!", NumberEffect.Blue), (number.DamageText.Text, number.DamageText.Color));
    }
}
