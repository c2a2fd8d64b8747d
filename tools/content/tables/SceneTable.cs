/*
 * Builds the rows that tie each scene to its screens and start-up methods. Build lists the scenes,
 * and Scene turns each into a row, keying the screens by their number and putting a path prefix
 * chosen from that number before the name. A new screen needs only an entry in the right array,
 * with a number not yet used there.
 */
namespace Lumenfall.Tools.Content;

/// <summary>The three scenes and the screens that each registers, in the order they are initialised.</summary>
internal static class SceneTable
{
    /// <summary>
    /// Splits the numbers between two prefixes: 7 gives "Canvas/UIFullscreenLoading" and 101 gives
    /// "CanvasPopup/UISettingPopup".
    /// </summary>
    private const int FirstPopup = 101;

    /// <summary>
    /// Number 301 names the same popup in GameScreens, so a change to it belongs in both arrays.
    /// </summary>
    private static readonly (int Type, string Name)[] LoginScreens = [(301, "UIMessagePopup"), (302, "UIRecoverPopup")];

    private static readonly (int Type, string Name)[] GameScreens =
    [
        (1, "UITop"), (2, "UIBottom"), (3, "UIQuickSlot"), (4, "UIStageInformationBar"), (5, "UIMainQuest"),
        (6, "UIArenaInformationBar"), (7, "UIFullscreenLoading"),
        (101, "UISettingPopup"), (102, "UIGachaLevelRewardPopup"), (103, "UIGachaResultPopup"), (104, "UIGachaProbPopup"),
        (105, "UIGachaADSummonPopup"), (106, "UIMissionPopup"), (107, "UIDungeonPopup"), (108, "UIRankingPopup"),
        (109, "UIGachaRuneProbPopup"), (110, "UIInfiniteDungeonPopup"), (111, "UIArenaPopup"), (112, "UILevelUpPopup"),
        (113, "UIRewardPopup"), (114, "UIBuffPopup"), (115, "UIArenaOpponentPopup"), (116, "UIPostPopup"),
        (117, "UIADRewardPopup"), (118, "UIIdleRewardPopup"), (119, "UIBuffReactivePopup"), (121, "UIPassPopup"),
        (122, "UINicknamePopup"), (123, "UILimitProductPopup"), (124, "UIGoldADRewardPopup"), (125, "UIAttendancePopup"),
        (126, "UIUserInfoPopup"), (127, "UISkillAcquirePopup"), (128, "UISpecialEventPopup"), (200, "UICouponPopup"),
        (201, "UILanguagePopup"), (301, "UIMessagePopup"),
    ];

    public static Row Build() => Row.Numbered(1,
    [
        Scene("LogoScene", []),
        Scene("LoginScene", LoginScreens, "SceneInitialize"),
        Scene("GameScene", GameScreens, "SceneInitialize"),
    ]);

    /// <summary>
    /// Leaving out initializeMethods, as LogoScene does, gives an empty array and not null.
    /// </summary>
    private static Row Scene(string sceneName, (int Type, string Name)[] screens, params string[] initializeMethods) => Row.Of(new
    {
        sceneName,
        uiList = Row.Keyed(screens.Select(s => (s.Type, (s.Type < FirstPopup ? "Canvas/" : "CanvasPopup/") + s.Name))),
        initializeMethods,
    });
}
