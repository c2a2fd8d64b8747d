/*
 * Feeds deliberately damaged fighter templates to the content rules and checks the exact
 * complaints. Spoil registers, under a shipped template's own path, a builder that makes the
 * shipped node and then alters it; Check afterwards runs a single rule over the whole content and
 * returns its lines. Damage therefore has to come before Check.
 */
using Lumenfall.Battle;
using Lumenfall.Engine;
using Lumenfall.Tools.Content;

namespace Lumenfall.Tools.Tests;

/// <summary>Spoils one shipped template at a time; the check must say what would hang the battle.</summary>
public sealed class FighterRuleTests
{
    private const string Costume = "Prefabs/PlayerCharacter/Costume_30001";

    /// <summary>
    /// xUnit makes a new instance of the class for every case, so each case spoils a GameContent of
    /// its own.
    /// </summary>
    private readonly GameContent content = new(ContentFolders.Content);

    [Theory]
    [InlineData(Costume, "Combo2", "OnMotionFinished", "\"Combo2\" must end with OnMotionFinished")]
    [InlineData(Costume, "Tornado", "OnSkillAreaAttack", "the hit weights of \"Tornado\" must sum to 1")]
    [InlineData(Costume, "Summon", "OnSummon", "\"Summon\" must raise OnSummon")]
    [InlineData("Prefabs/EnemyCharacter/Imp", "Attack1", "OnProjectileAttack", "\"Attack1\" must raise OnProjectileAttack")]
    [InlineData("Prefabs/EnemyCharacter/Wisp", "Channeling", "OnChannelingStart", "\"Channeling\" must raise OnChannelingStart")]
    [InlineData(BattlePaths.Pteranodon, "Targeting", "SetGoDown", "\"Targeting\" must raise SetGoDown")]
    public void AClipThatLosesAnEventIsReported(string path, string state, string lost, string expected)
    {
        Spoil(path, node =>
        {
            var animator = node.GetInChildren<Animator>()!;
            var clip = animator.Set.Find(state)!;
            // First takes one cue by name and throws if the clip has none, so a wrong state or
            // event in the case data stops the test here.
            var spoilt = clip with { Events = [.. clip.Events.Except([clip.Events.First(cue => cue.Name == lost)])] };
            animator.Node.Add(new Animator(new(null, [.. animator.Set.Clips, spoilt]) { Triggers = animator.Set.Triggers }));
            // The old animator goes last, because its Node and Set are read to build the
            // replacement.
            animator.Remove();
        });

        // Equality with a one-line list also fails on any further finding, so the rest of the
        // shipped content must pass ClipRule.
        Assert.Equal([$"{path}: {expected}"], Check(new ClipRule()));
    }

    [Fact]
    public void ALongReachAMissingHandAndATwinNameAreReported()
    {
        Spoil(BattlePaths.Player, node => node.Require<PlayerFSM>().AtkRange = 1.5f);
        Spoil(Costume, node => node.FindDeep("LShield")!.Destroy());
        content.Resources.AddTemplate("Prefabs/Projectiles/Slime", () => new Node("Slime"));

        Assert.Collection(Check(new FighterRule()).Order(StringComparer.Ordinal),
            line => Assert.Contains("Player: reaches further than a skill", line),
            line => Assert.Contains("Costume_30001: needs both hand slots", line),
            line => Assert.Contains("Slime: another template has this name", line));
    }

    private void Spoil(string path, Action<Node> spoil)
    {
        // Fetched outside the builder: a lookup of the same path from inside would find the
        // replacement itself.
        var shipped = content.Resources.Require<Template>(path);
        content.Resources.AddTemplate(path, () =>
        {
            var node = shipped.Build();
            spoil(node);
            return node;
        });
    }

    private IReadOnlyList<string> Check(IContentRule rule)
    {
        var findings = new Findings();
        rule.Check(content, findings);
        return findings.Lines;
    }
}
