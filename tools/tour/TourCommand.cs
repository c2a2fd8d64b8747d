/*
 * Builds the "tour" command, which saves pictures of the shot lists to a folder. Its action opens
 * one Studio for the whole run, then gives each chosen list a Photographer of its own and passes
 * both to Tour.Take. A list that fails is reported and counted while the rest go on, and the exit
 * code is 1 if any failed.
 */
using System.CommandLine;
using Lumenfall.Desktop;

namespace Lumenfall.Tools.Tours;

/// <summary>Saves the pictures of every <see cref="IShotList"/>, or of the chosen ones.</summary>
public static class TourCommand
{
    public static Command Create()
    {
        var (lists, languages) = (TourCatalogue.Lists, TourCatalogue.Languages);
        // The catalogue is sorted by ordinal name, so a run without --only takes the lists in that
        // order.
        string[] names = [.. lists.Keys];

        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var language = new Option<string>("--language") { Description = "The texts' language.", DefaultValueFactory = _ => "en" }
            .AcceptOnlyFromAmong([.. languages.Keys]);
        var only = new Option<string[]>("--only") { Description = "Take just this list; may be repeated." }
            .AcceptOnlyFromAmong(names);
        var size = LaunchOptions.SizeOption("The pictures' size; 750x1334 otherwise.");
        var command = new Command("tour", "Save screenshots of the game's screens and art.") { folder, language, only, size };
        command.SetAction(parsed =>
        {
            try
            {
                using var studio = new Studio(parsed.GetValue(size));
                var spoken = languages[parsed.GetRequiredValue(language)];
                int failures = 0;
                foreach (string name in parsed.GetValue(only) is { Length: > 0 } chosen ? chosen : names)
                {
                    var photographer = new Photographer(studio, parsed.GetRequiredValue(folder), name);
                    // Take returns null on success and the error as text otherwise, so exceptions
                    // thrown inside a list do not reach the catch below.
                    if (Tour.Take(lists[name], photographer, spoken) is not { } failure) continue;

                    Console.Error.WriteLine(failure);
                    failures++;
                }

                return failures > 0 ? 1 : 0;
            }
            catch (StartupException error)
            {
                Console.Error.WriteLine(error.Message);
                return 1;
            }
        });
        return command;
    }
}
