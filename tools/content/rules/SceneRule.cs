using Lumenfall.Core;
using RZClient.Logic;

namespace Lumenfall.Tools.Content;

/// <summary>Each scene registers the screens that the game opens in it, and the version file can be compared.</summary>
internal sealed class SceneRule : IContentRule
{
    public void Check(GameContent content, Findings findings)
    {
        // The shop is a panel of the bottom menu, and accounts are recovered only at the login.
        UIType[] notInGame = [UIType.kInvalid, UIType.kShopPopup, UIType.kRecoverPopup];
        (SceneType, IEnumerable<UIType>)[] expected =
        [
            (SceneType.kLogo, []),
            (SceneType.kLogin, [UIType.kMessagePopup, UIType.kRecoverPopup]),
            (SceneType.kGame, Enum.GetValues<UIType>().Except(notInGame)),
        ];
        foreach (var (type, screens) in expected)
        {
            var row = findings.In(SceneDataStorage.FileName, (int)type);
            var scene = content.Scenes.SceneDataDict.GetValueOrDefault(type);
            row.Require(scene is not null, "the scene is missing");

            List<UIType> listed = [.. scene?.uiList.Select(screen => screen.Key) ?? []];
            foreach (var screen in screens) row.Require(listed.Contains(screen), $"uiList lacks {screen}");
            row.Require(listed.IndexOf(UIType.kGachaResultPopup) >= listed.IndexOf(UIType.kBottom),
                "the summon results must be listed after the bottom menu");
        }

        string file = Path.Combine(content.Folder, "Version.txt");
        string[] parts = File.Exists(file) ? File.ReadAllText(file).Split('.') : [];
        findings.In("Version.txt").Require(
            parts.Length == 3 && parts.All(part => part.Length is 1 or 2 && part.All(char.IsAsciiDigit)),
            "must be three numbers below 100, with no line break after them");
    }
}
