using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Lumenfall.Core;

/// <summary>Checks on word characters: letters of any script, digits and the underscore.</summary>
public static partial class StringUtility
{
    [GeneratedRegex(@"[^\w]")]
    private static partial Regex SpecialCharacter { get; }

    public static bool isSafeOneWordString([NotNullWhen(true)] string? input) =>
        input is not null && !SpecialCharacter.IsMatch(input);

    public static string removeSpecialCharacters(string? input, string changeTo) =>
        SpecialCharacter.Replace(input ?? "", _ => changeTo);
}
