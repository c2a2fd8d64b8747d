/*
 * Runs the whole game through its rig and checks what the UI manager and the shown nodes report:
 * screens registered per scene, the main screen after a mass close, and panel texts after a
 * language change. Each test starts the game itself, by launching it or through Play, then acts by
 * taps and reads the outcome from the host.
 */
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.UI;
using Lumenfall.UI.Hud;
using RZClient.Logic;

namespace Lumenfall.Game.Tests;

/// <summary>What holds for all the screens of a scene alike.</summary>
public sealed class SceneScreenTests : ScreenTest
{
    [Fact]
    public void EveryScreenIsRegisteredUnderTheTypeThatItNames()
    {
        Rig.Launch();
        Rig.WaitForTitle();
        AssertRegistered(SceneType.kLogin);
        Rig.TapToStart();
        AssertRegistered(SceneType.kGame);

        // A screen that is missing gives null, which differs from its key, so it fails just like
        // one registered under another type.
        static void AssertRegistered(SceneType scene) => Assert.All(
            LogicDataManager.Instance.SceneDataStorage.SceneDataDict[scene].uiList,
            entry => Assert.Equal(entry.Key, UIManager.Instance.GetUI(entry.Key)?.GetUIType()));
    }

    [Fact]
    public void ClosingEverythingLeavesTheMainScreenUp()
    {
        Play();
        Tap("SettingButton");
        UIManager.Instance.CloseAll();
        UIManager.Instance.Open<UITop>();
        Host.RunFor(1);

        Assert.False(UIManager.Instance.IsPopupOpened());
        Assert.True(Host.CanTap("SettingButton") && Host.CanTap("StatusButton"));
    }

    [Theory]
    [InlineData("StatusButton")]
    [InlineData("SkillButton")]
    [InlineData("RuneButton")]
    [InlineData("GachaButton")]
    [InlineData("EquipmentButton")]
    [InlineData("EquipmentButton", "Item_10002")]
    public void AnOpenPanelKeepsNoWordOfTheLanguageBefore(params string[] taps)
    {
        Play();
        Battle.Hero.Enabled = false;
        Texts.Table.ChangeLanguage(SupportLanguage.kKorean);
        Tap(taps);
        // This must hold first: it shows that the panel has Korean text to lose, so the later
        // check cannot pass on an empty panel.
        Assert.Contains(Host.TextsOf("UIBottom"), IsKorean);

        Texts.Table.ChangeLanguage(SupportLanguage.kEnglish);
        // One frame is all the open panel gets to redraw its texts.
        Host.Step();
        Assert.DoesNotContain(Host.TextsOf("UIBottom"), IsKorean);

        static bool IsKorean(string text) => text.AsSpan().ContainsAnyInRange('가', '힣');
    }
}
