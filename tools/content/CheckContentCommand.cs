/*
 * Loads a content folder and runs a list of rules over it, printing what they report. The rules
 * share one Findings object, to which each adds its complaints, so a single run shows the faults
 * of all of them. The exit code is 0 only if nothing was found.
 */
using System.CommandLine;
using RZCore.Logic;

namespace Lumenfall.Tools.Content;

/// <summary>"check-content": loads the content as the game does and lists every broken rule by file and row.</summary>
public static class CheckContentCommand
{
    /// <summary>The rules that need nothing but a content folder. A new rule is a class and a line here.</summary>
    public static IReadOnlyList<IContentRule> Rules { get; } =
    [
        new AmountRule(),
        new SceneRule(),
        new ConstantsRule(),
        new BattleRule(),
        new GrowthRule(),
        new EquipmentRule(),
        new SkillRule(),
        new SummonRule(),
        new RewardRule(),
        new QuestRule(),
        new TutorialRule(),
        new MissionRule(),
        new ShopRule(),
        new CalendarRule(),
        new TextRule(),
        new IconRule(),
        new MapRule(),
        new FighterRule(),
        new ClipRule(),
        new EffectRule(),
        new SoundRule(),
        new ResourceHashRule(),
    ];

    public static Command Create()
    {
        var command = new Command("check-content", "Check the shipped content against the rules that the game relies on.");
        // CodeKeyRule joins here and not in Rules because it also needs the source folder, while
        // Rules must work with content alone.
        command.SetAction(_ => Run(ContentFolders.Content, [.. Rules, new CodeKeyRule(ContentFolders.Code)], Console.Out));
        return command;
    }

    public static int Run(string contentFolder, IEnumerable<IContentRule> rules, TextWriter log)
    {
        GameContent content;
        try
        {
            content = new GameContent(contentFolder);
        }
        catch (DesignDataException error)
        {
            // Content that does not load cannot be checked, so the load error is the only output
            // and no rule runs.
            log.WriteLine(error.Message);
            return 1;
        }

        var findings = new Findings();
        foreach (var rule in rules) rule.Check(content, findings);
        foreach (string line in findings.Lines) log.WriteLine(line);
        log.WriteLine(findings.Lines.Count == 0 ? "The content keeps every rule." : $"Broken rules: {findings.Lines.Count}");
        return findings.Lines.Count == 0 ? 0 : 1;
    }
}
