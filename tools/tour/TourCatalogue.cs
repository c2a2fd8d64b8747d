using System.Text.Json;
using Lumenfall.Art;
using Lumenfall.Engine;
using RZClient.Logic;

namespace Lumenfall.Tools.Tours;

/// <summary>The shot lists, languages and components of the game, each under the name that it goes by in a tour.</summary>
internal static class TourCatalogue
{
    public static SortedDictionary<string, IShotList> Lists { get; } = new(
        typeof(TourCatalogue).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IShotList)) && !type.IsAbstract)
            .ToDictionary(
                type => JsonNamingPolicy.KebabCaseLower.ConvertName(type.Name.Replace("Shots", "")),
                type => (IShotList)Activator.CreateInstance(type, nonPublic: true)!),
        StringComparer.Ordinal);

    public static Dictionary<string, SupportLanguage> Languages { get; } = Enum.GetValues<SupportLanguage>()
        .Where(language => language != SupportLanguage.kInvalid)
        .ToDictionary(language => StringBag.FileNameOf(language).Split('_')[^1]);

    public static ILookup<string, Type> Components { get; } = typeof(GameResources).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(Component)) && !type.IsAbstract)
        .ToLookup(type => type.Name);

    /// <summary>The class that a shot such as "UIPostPopup-empty" is named after, if any.</summary>
    public static Type? SubjectOf(string shot) => Components[shot.Split('-')[0]].FirstOrDefault();
}
