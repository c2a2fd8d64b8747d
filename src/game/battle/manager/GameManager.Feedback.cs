namespace Lumenfall.Battle;

// Floating numbers and the shaking of the camera.
public sealed partial class GameManager
{
    private float shakeInitValue;
    private float shakeDuration;
    private float remainShakingTime;

    /// <summary>The scene's camera, looked up again whenever the one known has gone with its scene.</summary>
    public FollowCamera? MainCam => field = field.OrNull() ?? World.Scenes.Find(BattleScene.CameraName)?.Get<FollowCamera>();

    public void ShowDamageText(double damage, DamageType damageType, Vector3 position)
    {
        var (size, color, shake, seconds) = damageType switch
        {
            DamageType.Normal => (NumberEffect.NormalSize, Color.White, 0, 0),
            DamageType.Critical => (0.5f, NumberEffect.Red, 5, 0.25f),
            _ => (0.7f, NumberEffect.Blue, 10, 0.5f),
        };
        NumberAt(position)?.SetText(isHeal: false, damage, size, color);
        if (shake > 0) ShakeCineCamera(shake, seconds);
        RefreshArenaBar();
    }

    public void ShowHealText(double amount, Vector3 position)
    {
        NumberAt(position)?.SetText(isHeal: true, amount, NumberEffect.NormalSize, NumberEffect.Green);
        RefreshArenaBar();
    }

    /// <summary>Starts a shake that fades evenly to nothing, in place of any that is running.</summary>
    public void ShakeCineCamera(float initValue, float seconds)
    {
        (shakeInitValue, shakeDuration, remainShakingTime) = (initValue, seconds, seconds);
        SetShake(seconds > 0 ? initValue : 0);
    }

    private static NumberEffect? NumberAt(Vector3 position) =>
        Effects.ShowEffect(EffectType.DamageEffect, position)?.Get<NumberEffect>();

    private void AdvanceShake()
    {
        if (remainShakingTime <= 0) return;

        remainShakingTime = MathF.Max(0, remainShakingTime - DeltaTime);
        SetShake(shakeInitValue * remainShakingTime / shakeDuration);
    }

    private void SetShake(float gain)
    {
        if (MainCam?.Noise is { } noise) noise.AmplitudeGain = noise.FrequencyGain = gain;
    }
}
