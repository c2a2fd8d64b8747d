/*
 * Checks the texts from two sides. The first pass takes the keys found in the language files and
 * compares each language with English; the second takes the keys that table rows name, from
 * NamedKeys, and looks them up in English alone. Arguments and Placeholders read the format items
 * for both passes: one gives the number of values needed, the other the exact items.
 */
using System.Text;
using System.Text.RegularExpressions;
using RZClient.Logic;
using RZCore.Data;
using RZCore.Logic;

namespace Lumenfall.Tools.Content;

/// <summary>Every language holds every key with the same placeholders, and every key that a table names exists.</summary>
internal sealed partial class TextRule : IContentRule
{
    public void Check(GameContent content, Findings findings)
    {
        // A loaded bag keeps only the hashes of its keys.
        string path = DesignTables.PathIn(content.Folder);
        // Keys are gathered from the files of all languages, so a key that just one of them holds
        // is still demanded of the others.
        var keys = content.Texts.Keys
            .SelectMany(language => new PList(path + StringBag.FileNameOf(language) + ".xml").Keys).Distinct();
        foreach (string key in keys)
        {
            foreach (var (language, bag) in content.Texts)
            {
                var row = findings.In(StringBag.FileNameOf(language), key);
                string text = bag.Find(key) ?? "";
                // An empty text counts as missing, and the checks below would have nothing to say
                // about it.
                if (!row.Require(text != "", "the text is missing")) continue;

                row.Require(Arguments(text) is not null, "has a stray brace");
                // Sets ignore order and repetition, so a translation may move {1} before {0}, but
                // {0:N0} against {0} is a difference. If English lacks the key, the text is
                // compared with itself, so only the English file is blamed.
                row.Require(Placeholders(text).SetEquals(Placeholders(content.English.Find(key) ?? text)),
                    "its placeholders differ from the English text's");
                row.Require(!BareColour().IsMatch(text), "a colour must be written with #lco, since #cc closes one");
            }
        }

        foreach (var (file, id, key, arguments) in NamedKeys(content.Tables))
        {
            var row = findings.In(file, id);
            string? text = content.English.Find(key);
            row.Require(text is not null, $"there is no text \"{key}\"");
            // For a text that cannot be formatted, Arguments is null and the comparison is false,
            // so this passes; the stray brace is reported above. Writing it as <= would report
            // such a text again.
            row.Require(!(Arguments(text ?? "") > arguments), $"\"{key}\" is given only {arguments} values to show");
            // The first formatting turns a doubled brace into a single one, which the second would
            // take for the start of a placeholder.
            if (file == RuneDataStorage.FileName)
                row.Require(text?.Contains("{{") != true, "a rune's text is formatted twice, so it cannot hold a brace");
        }
    }

    /// <summary>The keys that rows name, each with the number of values that its screen formats it with.</summary>
    private static IEnumerable<(string File, int Row, string Key, int Arguments)> NamedKeys(DesignTables tables)
    {
        foreach (var item in tables.EquipmentDataStorage.EquipmentDataDict.Values)
        {
            yield return (EquipmentDataStorage.FileName, item.id, item.name, 0);
            yield return (EquipmentDataStorage.FileName, item.id, item.description, 0);
            // Grades are stored from 0 but their texts are numbered from 1, so grade 0 uses
            // ui.grade.1.
            yield return (EquipmentDataStorage.FileName, item.id, $"ui.grade.{item.grade + 1}", 0);
        }
        foreach (var skill in tables.SkillDataStorage.SkillDataDict.Values.SelectMany(levels => levels))
        {
            yield return (SkillDataStorage.FileName, skill.Index, skill.Name, 0);
            yield return (SkillDataStorage.FileName, skill.Index, skill.Description, 4);
        }
        foreach (var rune in tables.RuneDataStorage.RuneDataDict.Values.SelectMany(levels => levels))
        {
            yield return (RuneDataStorage.FileName, rune.Index, rune.Name, 0);
            yield return (RuneDataStorage.FileName, rune.Index, rune.Description, 2);
        }
        foreach (var mission in tables.MissionDataStorage.MissionDataDick.Values)
        {
            yield return (MissionDataStorage.FileName, mission.id, mission.title, 0);
            yield return (MissionDataStorage.FileName, mission.id, mission.desc, 1);
        }
        foreach (var product in tables.ShopDataStorage.IAPDataDict.Values)
        {
            yield return (IAPDataStorage.FileName, product.ID, product.title, 0);
            // An empty mail_description names no text, so no key is asked for.
            if (product.mail_description != "") yield return (IAPDataStorage.FileName, product.ID, product.mail_description, 0);
        }
        // A param of 0 marks a counted goal, whose text gets no value; a threshold goal shows its
        // param.
        foreach (var quest in tables.MainQuestDataStorage.MainQuestDataPack.Values)
            yield return (MainQuestDataStorage.FileName, quest.id, quest.desc, quest.param == 0 ? 0 : 1);
        foreach (var dungeon in tables.DungeonStatusDataStorage.DungeonStatusDataDict.Values)
            yield return (DungeonStatusDataStorage.FileName, dungeon.id, dungeon.name, 0);
        foreach (var tier in tables.PassDataStorage.PassDataDict.Values)
            yield return (PassDataStorage.FileName, tier.ID, $"ui.shop.pass.{tier.passID}", 0);
    }

    /// <summary>How many values a text needs, or null when it cannot be formatted at all.</summary>
    private static int? Arguments(string text)
    {
        try
        {
            // The count is the highest index plus one, not the number of placeholders: a text with
            // only {2} needs 3 values.
            return CompositeFormat.Parse(text).MinimumArgumentCount;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// Takes the whole item up to its closing brace, format included.
    /// </summary>
    [GeneratedRegex(@"\{\d[^}]*\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Matches #cc only straight after an equals sign, so a #cc that closes a colour passes.
    /// </summary>
    [GeneratedRegex("=#cc")]
    private static partial Regex BareColour();
}
