using System.Text.RegularExpressions;

namespace Lumenfall.Tools.Content;

/// <summary>Every text key that the code spells out in full exists. Keys are known by their prefixes.</summary>
public sealed partial class CodeKeyRule(string codeFolder) : IContentRule
{
    public void Check(GameContent content, Findings findings)
    {
        foreach (string file in Directory.GetFiles(codeFolder, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            foreach (string key in Key().Matches(File.ReadAllText(file)).Select(match => match.Groups["key"].Value))
            {
                findings.In(Path.GetRelativePath(codeFolder, file))
                    .Require(content.English.Find(key) is not null, $"there is no text \"{key}\"");
            }
        }
    }

    // "ui_" alone would also match the names of sounds.
    [GeneratedRegex("""
        "(?<key>((ui|tuto|mail|message|error)\.|(message|error_message|ui_main|ui_popup_option|ui_account)_)[\w.]*[^\W_])"
        """)]
    private static partial Regex Key();
}
