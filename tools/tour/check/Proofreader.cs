using System.Text.RegularExpressions;
using Lumenfall.Core;
using Lumenfall.Desktop.Text;
using Lumenfall.Engine;
using RZClient.Logic;

namespace Lumenfall.Tools.Tours;

/// <summary>Reads every text on show at each stop of a tour, as the real fonts set it, and notes what is wrong.</summary>
public sealed partial class Proofreader(SupportLanguage language) : IOnlooker, IDisposable
{
    /// <summary>In canvas units. Below this a text is hard to make out in a small window.</summary>
    private const float SmallestReadableSize = 15;

    /// <summary>A text that shrinks below this share of its size looks lost beside its neighbours.</summary>
    private const float SmallestShare = 0.62f;

    private readonly HashSet<string> known = [];

    public Typesetter Typesetter { get; } = new() { Language = language };

    /// <summary>Each fault once, with the shot in which it was first seen.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>The classes that were on show in a shot named after them.</summary>
    public HashSet<Type> Portrayed { get; } = [];

    public void Shoot(string name)
    {
        Read(name);
        if (TourCatalogue.SubjectOf(name) is { } subject
            && World.Current.Scenes.FindAll<Component>().Any(subject.IsInstanceOfType))
            Portrayed.Add(subject);
    }

    public void Read(string name)
    {
        foreach (var label in World.Current.ShownLabels())
        {
            if (FaultOf(label) is { } fault) Note(name, $"\"{label.Text.ReplaceLineEndings(" ")}\" {fault} ({label.Node})");
        }

        if (LogicDataManager.InstanceOrNull is not { HasTexts: true }) return;

        foreach (string key in Texts.Table.MissedKeys) Note(name, $"there is no text \"{key}\"");
    }

    public void Dispose() => Typesetter.Dispose();

    private string? FaultOf(Label label) => label switch
    {
        _ when Key().IsMatch(label.Text) => "is a raw key",
        _ when Placeholder().IsMatch(label.Text) => "has an unfilled placeholder",
        { Style.IsMarkup: false } when label.Text.Contains("<color") => "shows its markup",
        _ when !Typesetter.HasGlyphs(label.Text, label.Style) => "has a character that no font has",
        { Overflows: true } => "overflows its box",
        { FittedSize: var size } when size < MathF.Max(SmallestReadableSize, label.FontSize * SmallestShare) =>
            $"is unreadable at size {size} of {label.FontSize}",
        _ => null,
    };

    private void Note(string shot, string fault)
    {
        if (known.Add(fault)) Faults.Add($"{shot}: {fault}");
    }

    [GeneratedRegex(@"^[a-z]+([._]\w+)+$")]
    private static partial Regex Key();

    [GeneratedRegex(@"\{\d")]
    private static partial Regex Placeholder();
}
