/*
 * Builds the effect box and then each effect in it, and compares how the effect stops with how the
 * battle uses it. Whether it loops is read from its particle styles, and whether it ends from a
 * positive duration on its AutoDisableComponent. The Attached list decides which of the two an
 * effect needs.
 */
using Lumenfall.Battle;
using Lumenfall.Core;
using Lumenfall.Engine;

namespace Lumenfall.Tools.Content;

/// <summary>Every effect exists. One that the battle attaches and takes back must loop; any other must end by itself.</summary>
public sealed class EffectRule : IContentRule
{
    /// <summary>
    /// An effect that the battle starts to attach and take back must be added here, or the rule
    /// will demand that it end by itself.
    /// </summary>
    private static readonly EffectType[] Attached =
    [
        EffectType.MagicShieldEffect, EffectType.HealBuffEffect, EffectType.BerserkBuffEffect, EffectType.ConcentrateEffect,
        EffectType.BlessBuffEffect, EffectType.EternityBuff, EffectType.FocusTargetEffect,
    ];

    public void Check(GameContent content, Findings findings)
    {
        using var host = new HeadlessHost();
        // If the box can't be loaded it stays null, and each effect below is then reported as
        // missing.
        var box = content.Resources.Load<Template>(BattlePaths.EffectBox)?.Build().Get<EffectBox>();
        foreach (var type in Enum.GetValues<EffectType>().Except([EffectType.None, EffectType.DebugSphere]))
        {
            var row = findings.In(BattlePaths.EffectBox, type);
            var effect = box?.TryGetResources(type)?.Build();
            row.Require(effect is not null, "the effect is missing");
            if (effect is null) continue;

            bool loops = effect.GetInChildren<ParticleEmitter>()?.Styles.Any(style => style.Loops) ?? false;
            bool ends = effect.Get<AutoDisableComponent>() is { duration: > 0 };
            // An attached effect with a timer fails even if it loops, since it would vanish early.
            // Any other effect may loop, as long as its timer ends it.
            if (Attached.Contains(type)) row.Require(loops && !ends, "is attached to a fighter, so it must loop");
            else row.Require(ends, "is never taken back, so it must end by itself");
        }
    }
}
