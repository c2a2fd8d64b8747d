namespace Lumenfall.Headless.Chaos;

/// <summary>The values of an account that play can only raise, so that any fall in one is lost progress.</summary>
public sealed class Attainments
{
    private readonly Dictionary<string, double> values = [];

    public Attainments(Account account)
    {
        (values["level"], values["stage"], values["floor"]) = (account.Level, account.Stage, account.Tower.LastClearedStage);
        (values["quest"], values["tutorials"]) = (account.MainQuest.MissionID, account.Tutorials.Count);
        foreach (var (stat, level) in account.Stats) values[$"stat {stat}"] = level;
        foreach (var item in account.Equipment) values[$"equipment {item.DataID}"] = item.Level + 1;
        foreach (var skill in account.Skills) values[$"skill {skill.DataID}"] = skill.Level;
        foreach (var rune in account.Runes) values[$"rune {rune.DataID}"] = rune.Level;
        foreach (var dungeon in account.Dungeons) values[$"dungeon {dungeon.Type}"] = dungeon.LastClearLevel;
        foreach (var summon in account.Summons) values[$"summon {summon.Type}"] = summon.Level;
    }

    /// <summary>One line for each value that was higher before.</summary>
    public IEnumerable<string> LostSince(Attainments before) =>
        from earlier in before.values
        let now = values.GetValueOrDefault(earlier.Key)
        where now < earlier.Value
        select FormattableString.Invariant($"{earlier.Key} fell from {earlier.Value} to {now}");
}
