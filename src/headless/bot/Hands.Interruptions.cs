using Lumenfall.UI;

namespace Lumenfall.Headless;

// What the game puts in the player's way, and how to get back to the battle.
public sealed partial class Hands
{
    private const string SummonResult = "UIGachaResultPopup";

    /// <summary>The popups that open by themselves, each with the buttons that answer it, in order of preference.</summary>
    private static readonly Dictionary<string, string[]> Answers = new()
    {
        ["UIMessagePopup"] = ["Cancel", "OK"],
        ["UILevelUpPopup"] = ["Get"],
        ["UISkillAcquirePopup"] = ["OK"],
        ["UIRewardPopup"] = ["OK"],
        ["UIBuffReactivePopup"] = ["ADButton"],
        ["UIIdleRewardPopup"] = ["ADButton"],
        ["UILimitProductPopup"] = ["Close"],
    };

    private static readonly string[] WaysOut =
    [
        "UIEquipmentDetailPanel/Close", "UISkinDetailPanel/Close", "UISkillConfirmPanel/Close", "UIShopPopup/Close",
        "CloseBottomMenuButton",
    ];

    private static string? TopPopup => UIManager.Instance.OpenPopups is [.., var top] ? top.Node.Name : null;

    private static bool IsRevealing => UIManager.Instance.GetUI(UIType.kGachaResultPopup)?.IsActive() == true;

    /// <summary>Answers what has opened by itself and follows any tutorial to its end. True if there was a tutorial.</summary>
    public bool AttendToInterruptions()
    {
        var wasTutored = false;
        var deadline = rig.Clock.GetUtcNow() + Bot.LongestErrand;
        while (TutorialManager.IsRunning || IsRevealing || Answers.ContainsKey(TopPopup ?? ""))
        {
            wasTutored |= TutorialManager.IsRunning;
            if (rig.Clock.GetUtcNow() > deadline) throw Stuck();
            if (Answer() is not { } control) Wait(GlanceSeconds);
            else if (control.Get<ButtonPress>() is null) Press(control);
            else Host.HoldUntil(control, () => !TutorialManager.IsRunning, LongestHoldSeconds);
        }

        return wasTutored;
    }

    /// <summary>Closes every popup and panel, so that nothing covers the battle.</summary>
    public void Tidy()
    {
        var deadline = rig.Clock.GetUtcNow() + Bot.LongestErrand;
        for (AttendToInterruptions(); TopPopup is not null || Screens.Bottom?.CurrentTab is not null; AttendToInterruptions())
        {
            if (rig.Clock.GetUtcNow() > deadline) throw Stuck();
            if (!Press(FirstReachable(TopPopup is { } popup ? [$"{popup}/Close"] : WaysOut))) Wait(GlanceSeconds);
        }
    }

    private Node? Answer() =>
        TutorialManager.Instance.Target is { } target && Host.CanTap(target) ? target
        : TopPopup is { } popup ? FirstReachable(Answers.GetValueOrDefault(popup, []).Select(button => $"{popup}/{button}"))
        : IsRevealing ? Reachable($"{SummonResult}/OK")
        : null;

    private Node? FirstReachable(IEnumerable<string> paths) => paths.Select(Reachable).FirstOrDefault(node => node is not null);

    private StallException Stuck() => new(
        $"No way back to the battle (popup: {TopPopup ?? "none"}, "
        + $"tutorial: {(TutorialManager.IsRunning ? TutorialManager.Instance.CurrentType : "none")}). "
        + $"Within reach: {string.Join(", ", Host.Tappable().Select(node => node.Name))}.");
}
