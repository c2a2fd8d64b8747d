using Lumenfall.Battle;
using Lumenfall.Core;
using Lumenfall.Engine;

namespace Lumenfall.Art.Effects;

/// <summary>Turns the effects' looks into the box of templates that the battle draws on.</summary>
public static class EffectTemplates
{
    public static IReadOnlyDictionary<EffectType, Template> All { get; } = EffectLooks.All
        .Select(look => (look.Key, new Template(look.Key.ToString(), () => Build(look.Value))))
        .Append((EffectType.DamageEffect, new Template(nameof(EffectType.DamageEffect), FloatingNumber.Build)))
        .ToDictionary();

    public static void Register(ResourceLibrary resources) =>
        resources.AddTemplate(BattlePaths.EffectBox, () => new Node("EffectBox", new EffectBox(All)));

    // A looping effect is attached to a fighter and lasts until it is returned; any other ends by itself.
    private static Node Build(ParticleStyle[] styles) => new(
        "Effect",
        new ParticleEmitter(styles),
        styles.Any(style => style.Loops) ? null : new AutoDisableComponent { duration = styles.Max(style => style.Duration) });
}
