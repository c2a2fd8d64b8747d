using Lumenfall.UI.Buffs;

namespace Lumenfall.Player;

public sealed partial class UserManager
{
    private const float DoubleSpeedScale = 1.5f;

    /// <summary>Seconds of double speed left.</summary>
    public float X2RemainTime => FindBuff(BuffType.kSpeedX2)?.BuffTime ?? 0;

    public BuffInfo? FindBuff(BuffType type)
    {
        foreach (var buff in UserInfo.BuffInfos)
        {
            if (buff.Type == type) return buff;
        }

        return null;
    }

    public int GetBuffLevel(BuffType type) => FindBuff(type)?.Level ?? Missing;

    /// <summary>Activations counted towards the buff's next level.</summary>
    public int GetBuffADCount(BuffType type) => FindBuff(type)?.Exp ?? Missing;

    /// <summary>Seconds left; the buff runs while this is above 0.</summary>
    public float GetBuffTime(BuffType type) => FindBuff(type)?.BuffTime ?? Missing;

    /// <summary>Counts the running buffs down by a frame of the given real length.</summary>
    public void BuffTime(float time)
    {
        // The battle manager outlives its scene, and a gold buff that ended elsewhere would report with a dead session.
        // Once a change away has begun, double speed would hurry the transition and the scene after it.
        if (!HasPlayer || OrskSceneManager.InstanceOrNull is not { CurrentScene: SceneType.kGame } scenes) return;
        if (scenes.NextScene is not (SceneType.kInvalid or SceneType.kGame)) return;
        // Behind a network error a buff that ran out would be offered again on top of the message, out of reach of its OK.
        if (GameManager.InstanceOrNull?.CurrentGameState == GameState.Error) return;

        foreach (var buff in UserInfo.BuffInfos)
        {
            if (buff.BuffTime <= 0) continue;

            if (buff.Type == BuffType.kSpeedX2) World.Time.Scale = DoubleSpeedScale;
            // Real seconds, not scaled ones divided back: double speed starting in this frame would count it two thirds.
            buff.BuffTime -= time;
            if (buff.BuffTime <= 0) EndBuff(buff);
        }
    }

    // Frames stop in the background, but the server ends each buff at its own end time and would pay on at the plain rate.
    // The steady clock measures the time away: the device's would give a buff back the time that its clock was set back.
    protected override void OnBackground(bool isInBackground)
    {
        if (isInBackground || !HasPlayer) return;

        var away = (float)World.TimeAway.TotalSeconds;

        // A buff that ran out meanwhile ends on the next counted frame, which reports the end of a gold buff.
        foreach (var buff in UserInfo.BuffInfos.Where(buff => buff.BuffTime > 0))
            buff.BuffTime = Math.Max(buff.BuffTime - away, float.Epsilon);
    }

    private void EndBuff(BuffInfo buff)
    {
        if (buff.Type == BuffType.kGold) QMNetworkManager.Instance.SendChapterProgress(clear: false, goldBuff: true);
        if (buff.Type == BuffType.kSpeedX2)
        {
            World.Time.Scale = 1;
            Screens.QuickSlot?.SetX2Button();
        }

        buff.BuffTime = 0;
        Screens.Top?.SetADRewardAndBuffRedDot();
        Screens.Find<UIBuffReactivePopup>()?.SetPopup(buff.Type);
    }
}
