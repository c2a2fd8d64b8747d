using System.Globalization;

namespace RZClient.Logic;

/// <summary>What one scene is made of.</summary>
/// <param name="sceneName">The engine scene to load.</param>
/// <param name="initializeMethods">The start-up steps to run once it has loaded.</param>
/// <param name="uiList">Its screens, each with its object's path below "UI Root".</param>
public sealed record SceneData(
    string sceneName, IReadOnlyList<string> initializeMethods, IReadOnlyList<KeyValuePair<UIType, string>> uiList)
{
    public static SceneData LoadFromPlist(PList plist)
    {
        var screens = plist.Required<PList>("uiList");
        var steps = plist.Required<List<object>>("initializeMethods");
        return new SceneData(
            plist.Required<string>("sceneName"),
            [.. steps.Select(step => Convert.ToString(step, CultureInfo.InvariantCulture) ?? "")],
            [.. screens.Keys.Select(ReadScreen)]);

        KeyValuePair<UIType, string> ReadScreen(string key) =>
            new((UIType)LogicDataStorageBase.ParseId(key), screens.Required<string>(key));
    }
}
