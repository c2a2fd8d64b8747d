/*
 * Runs the screen shot lists in each chosen language with a Proofreader in place of a camera, and
 * prints what it finds. Check gathers three kinds of fault for one language: bad texts, lists that
 * broke off, and screen classes that no shot portrayed. The command's action then merges equal
 * faults across languages and returns 0 only if there are none.
 */
using System.CommandLine;
using Lumenfall.Flow;
using Lumenfall.UI;
using RZClient.Logic;

namespace Lumenfall.Tools.Tours;

/// <summary>"check-screens": takes a <see cref="Proofreader"/> through every screen in every language, headless.</summary>
public static class CheckScreensCommand
{
    private static readonly Type[] ScreenBases = [typeof(UIBase), typeof(UIPopup), typeof(SceneMaster)];
    private static readonly string[] ScreenEndings = ["Popup", "Panel", "Sheet", "Message"];

    public static Command Create()
    {
        var language = new Option<string[]>("--language") { Description = "Check just this language; may be repeated." }
            .AcceptOnlyFromAmong([.. TourCatalogue.Languages.Keys]);
        var command = new Command("check-screens", "Proofread every screen in every language.") { language };
        command.SetAction(parsed =>
        {
            string[] codes = parsed.GetValue(language) is { Length: > 0 } chosen ? chosen : [.. TourCatalogue.Languages.Keys];
            // Languages are checked in parallel with the same list objects, so a shot list must
            // not keep changing state in its fields. AsOrdered keeps the languages in their given
            // order, and a fault found in both en and ko is printed once, behind "[en ko]".
            string[] faults = [.. codes.AsParallel().AsOrdered().WithDegreeOfParallelism(codes.Length)
                .SelectMany(code => Check(TourCatalogue.Languages[code]).Select(fault => (code, fault)))
                .AsSequential()
                .GroupBy(found => found.fault, found => found.code, (fault, where) => $"[{string.Join(' ', where)}] {fault}")];
            foreach (string fault in faults) Console.WriteLine(fault);
            Console.WriteLine(faults.Length == 0 ? "Every screen reads well." : $"Faults: {faults.Length}");
            return faults.Length == 0 ? 0 : 1;
        });
        return command;
    }

    private static List<string> Check(SupportLanguage language)
    {
        using var reader = new Proofreader(language);
        // Lists that are plain IShotList, such as the renderer's cards, are left out.
        foreach (var list in TourCatalogue.Lists.Values.OfType<IScreenShotList>())
        {
            if (Tour.Take(list, reader, language) is { } failure) reader.Faults.Add(failure);
        }

        // A screen counts as seen only if a shot bore its class name while it was on show, so a
        // new screen class is reported until a list shoots it.
        var unseen = TourCatalogue.Components.SelectMany(types => types).Where(IsScreen).Except(reader.Portrayed);
        return [.. reader.Faults, .. unseen.Select(screen => $"{screen.Name}: no shot of that name shows it")];
    }

    /// <summary>
    /// The name endings catch screens that derive from none of the three bases.
    /// </summary>
    private static bool IsScreen(Type type) =>
        ScreenBases.Any(type.IsAssignableTo) || ScreenEndings.Any(ending => type.Name.EndsWith(ending, StringComparison.Ordinal));
}
