using static System.FormattableString;

namespace Lumenfall.UI.Hud;

/// <summary>The row under the battle: the skill slots, the switch between automatic and manual use, and double speed.</summary>
public sealed partial class UIQuickSlot : HudElement
{
    private const int SlotCount = 6;
    private const int SecondsPerMinute = 60;
    private const float MPBarWidth = 445;
    private const float GaugeEaseSeconds = 0.5f;

    private readonly PendingAction doubleSpeed = new();

    private bool hasFreeTurnFailed;
    private Tween? gaugeEasing;

    public override UIType GetUIType() => UIType.kQuickSlot;

    /// <param name="maxIndex">The last slot that the player can use.</param>
    public void SetLock(int maxIndex)
    {
        int[] levels =
        [
            Constants.SkillSlot1Level, Constants.SkillSlot2Level, Constants.SkillSlot3Level,
            Constants.SkillSlot4Level, Constants.SkillSlot5Level, Constants.SkillSlot6Level,
        ];
        foreach (var (index, slot) in slots.Index()) slot.SetLock(index > maxIndex, levels[index]);
    }

    public void SetSkillIconSprite()
    {
        foreach (var (index, slot) in slots.Index())
        {
            var row = Game.Hero.EquippedSkill.ElementAtOrDefault(index) is { equipIndex: not 0 } skill ? skill.logicData : null;
            slot.SetIcon(SpriteManager.Instance.GetSkillIconSprite(row));
        }
    }

    public void SetSkillCooldown(int index, Skill skill) => slots[index].SetCooldown(skill.remainTime, skill.cooltime);

    public void SetActiveSkillCooldown(int index, bool isActive) => slots[index].IsCooling = isActive;

    /// <summary>Sets the bar above the slots, which is hidden until first used. Its pale follower catches up.</summary>
    public void SetGauge(float normalizedValue)
    {
        var width = Math.Clamp(normalizedValue, 0, 1) * MPBarWidth;
        gauge.SetActive(true);
        fillBar.Width(width);
        gaugeEasing?.Stop();
        gaugeEasing = new Tween(this)
            .Value(animatedFillBar.Widget.Width ?? 0, width, GaugeEaseSeconds, now => animatedFillBar.Width(now));
    }

    public void OnClickSkill(int index) => Game.Hero.PickSkill(index);

    public void OnClickAutoSkillButton() => SetAutoSkill(false);

    public void OnClickManualSkillButton() => SetAutoSkill(true);

    /// <summary>Shows the countdown while double speed runs, and the offer otherwise.</summary>
    public void SetX2Button()
    {
        x2Button.SetActive(User.X2RemainTime > 0);
        x2RemainButton.SetActive(!x2Button.IsActiveSelf);
        x2TimeText.Text = Invariant($"{Constants.X2RemainTime / SecondsPerMinute:#00}m");
        WriteCountdown();
    }

    public void OnClickX2Button()
    {
        if (RefusedAsLocked(Constants.x2UnlockID) || !doubleSpeed.TryBegin()) return;

        // Only the lesson's own step is free: between another lesson's steps it answers too, and the server counts a view.
        if (Tutorial.Target == x2RemainButton)
        {
            NIMBAnalytics.ProgressEvent("tutorial_x2speed");
            RequestDoubleSpeed(endsTutorial: true);
            return;
        }

        // The lesson's notice promised the first boost, and another lesson may have taken the lesson's step.
        if (User.UserInfo.IsSpeedBuffFree) RequestDoubleSpeed(endsTutorial: false);
        else Adverts.Watch("x2", () => RequestDoubleSpeed(endsTutorial: false), doubleSpeed.End);
    }

    protected override void OnStep() => WriteCountdown();

    private static FormattableString MinutesAndSeconds(double seconds) =>
        $"{(int)seconds / SecondsPerMinute:#00}m{(int)seconds % SecondsPerMinute:00}s";

    private void WriteCountdown()
    {
        // Whole seconds: rounded ones would read "00m60s" with 59.6 seconds left.
        if (x2Button.IsActiveSelf && User.X2RemainTime > 0) x2Countdown.Show(Math.Floor(User.X2RemainTime));
    }

    private void SetAutoSkill(bool isOn)
    {
        autoSkillButton.SetActive(isOn);
        manualSkillButton.SetActive(!isOn);
        Game.Hero.SetAutoSkill(isOn);
    }

    private void RequestDoubleSpeed(bool endsTutorial)
    {
        if (User.FindBuff(BuffType.kSpeedX2) is not { } buff)
        {
            doubleSpeed.End();
            return;
        }

        QMNetworkManager.Instance.SendBuffRequest(buff, doubleSpeed.Ending<BuffResult>(result =>
        {
            if (endsTutorial) Tutorial.ClickAndEnd();
            buff.BuffTime = result.Info?.BuffTime ?? buff.BuffTime;
            Manager.UpdateTopCanvas();
            SetX2Button();
            if (endsTutorial) Screens.Bottom?.SetLock();
        }), onFail: doubleSpeed.Ending(endsTutorial ? OnFreeTurnFailed : null));
    }

    /// <summary>A lost post does not use the free turn up, but a second failure lets the player out of the tutorial.</summary>
    private void OnFreeTurnFailed()
    {
        if (hasFreeTurnFailed) Tutorial.ClickAndEnd();
        hasFreeTurnFailed = true;
    }
}
