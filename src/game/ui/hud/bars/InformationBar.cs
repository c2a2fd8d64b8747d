namespace Lumenfall.UI.Hud;

/// <summary>A plaque above the battle, which also proclaims how the fight has ended.</summary>
public abstract class InformationBar : HudElement
{
    protected const float PlainHeight = 80;

    private const float PlaqueWidth = 484;

    private readonly Animator winEffect, loseEffect;
    private readonly Node[] banners;

    protected InformationBar() => banners = [HudEffects.Win(out winEffect), HudEffects.Lose(out loseEffect)];

    public override void Open() => Node.SetActive(true);

    public override void Close() => Node.SetActive(false);

    public void StageClear() => winEffect.Replay();

    public void StageFail() => loseEffect.Replay();

    protected Node Plaque(params ReadOnlySpan<SceneItem?> parts) => Kit.Group("", parts).With(banners)
        .Skin(Skins.Box(Theme.Panel.WithAlpha(0.9f), Theme.Outline, 22))
        .Size(PlaqueWidth, PlainHeight).Pin(Anchor.Top, 0, -HudLayout.TopBarHeight - 10);

    // A banner that was left switched on would play again when the bar comes back.
    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var banner in banners) banner.SetActive(false);
    }
}
