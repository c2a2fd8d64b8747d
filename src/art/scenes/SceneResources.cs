/*
 * Gives a resource library the functions that build the game's scenes. Register pairs each scene
 * name with a function returning that scene's root nodes, and passes the library on so that the
 * transition templates are added too. Logo and loading scenes share a plain backdrop, while the
 * login and battle scenes get their pictures from other builders.
 */
using Lumenfall.Battle;
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Services;
using Lumenfall.UI;

namespace Lumenfall.Art.Scenes;

/// <summary>The game's scenes, and the transitions between them.</summary>
public static class SceneResources
{
    /// <summary>The scene that a host loads to start the game.</summary>
    public const string FirstScene = "LogoScene";

    public static void Register(ResourceLibrary resources)
    {
        resources.AddScene(FirstScene, LogoScene);
        resources.AddScene("LoginScene", () => [.. TitlePicture.Build(), new LoginSceneMaster().Node, SceneScreens.Login()]);
        resources.AddScene("GameScene", GameScene);
        resources.AddScene(ArenaBattleMain.SceneName, ArenaBattleMain.BuildScene);
        resources.AddScene(OrskSceneManager.LoadingScene, () =>
            [Backdrop(), new Node("Title", new Canvas(), TitlePicture.Crest())]);
        resources.AddScene(OrskSceneManager.LoadingSceneWithoutTitle, () => [Backdrop()]);
        TransitionTemplates.Register(resources);
    }

    /// <summary>
    /// Both pictures start fully transparent and are handed to ApplicationMain as a Logo. The
    /// "Logos" node has to stay above ApplicationMain in the list, because its out variables are
    /// assigned there first.
    /// </summary>
    private static Node[] LogoScene() =>
    [
        Backdrop(),
        new("Logos", new Canvas(),
            Kit.Icon(out var emblem, 360, "emblem").Tinted(Color.Clear).Offset(0, 110),
            Kit.Icon(out var wordmark, 520, TitlePicture.Wordmark).Tinted(Color.White.WithAlpha(0)).Offset(0, -150)),
        new(nameof(NIMBAnalytics), new NIMBAnalytics()),
        new(nameof(NIMBCrashReport), new NIMBCrashReport()),
        new(nameof(NIMBSocial), new NIMBSocial()),
        new(nameof(NIMBPush), new NIMBPush()),
        new(nameof(ApplicationMain), new ApplicationMain { Logos = [new Logo(emblem, wordmark, Theme.Panel)] }),
    ];

    private static Node[] GameScene() =>
    [
        new(nameof(SpriteManager), new SpriteManager()),
        new(nameof(RenderTextureManager), new RenderTextureManager()),
        .. BattleScene.Build(),
        SceneScreens.Game(),
        new(nameof(TutorialManager), new TutorialManager()),
        new(nameof(GameSceneMaster), new GameSceneMaster()),
    ];

    /// <summary>
    /// A camera that sees no layers only paints its background colour, leaving the picture to the
    /// canvases.
    /// </summary>
    private static Node Backdrop() => new("Main Camera", new Camera { Background = Theme.Panel, Sees = Layers.None });
}
