using System.CommandLine;
using System.Text.Json;
using Lumenfall.Desktop;
using RZClient.Logic;

namespace Lumenfall.Tools.Tours;

/// <summary>Saves the pictures of every <see cref="IShotList"/>, or of the chosen ones.</summary>
public static class TourCommand
{
    public static Command Create()
    {
        var lists = typeof(TourCommand).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IShotList)) && !type.IsAbstract)
            .ToDictionary(type => JsonNamingPolicy.KebabCaseLower.ConvertName(type.Name.Replace("Shots", "")));
        var languages = Enum.GetValues<SupportLanguage>()
            .Where(language => language != SupportLanguage.kInvalid)
            .ToDictionary(language => StringBag.FileNameOf(language).Split('_')[^1]);
        string[] names = [.. lists.Keys.Order(StringComparer.Ordinal)];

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
                    using var tour = new Tour(studio, parsed.GetRequiredValue(folder), name, spoken);
                    if (!TryTake(lists[name], tour)) failures++;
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

    // One broken list does not cost the others their pictures.
    private static bool TryTake(Type list, Tour tour)
    {
        try
        {
            ((IShotList)Activator.CreateInstance(list, nonPublic: true)!).Take(tour);
            return true;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{list.Name} failed: {error}");
            return false;
        }
    }
}
