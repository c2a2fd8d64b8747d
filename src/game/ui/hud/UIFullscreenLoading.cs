namespace Lumenfall.UI.Hud;

/// <summary>The curtain that the battle fades in while it changes the map.</summary>
public sealed class UIFullscreenLoading : UIBase
{
    public UIFullscreenLoading() => Build(Kit.Solid(Theme.Outline.Darker(0.3f))
        .With(Kit.Group("Crest", Kit.Icon("emblem", 220).Animated(UIClips.Bob)).Offset(0, 230))
        .Cover().Blocking().Faded(0).Hidden());

    /// <summary>Its opacity is the battle's to fade.</summary>
    public Widget CanvasGroup => Node.Widget;

    public override UIType GetUIType() => UIType.kFullscreenLoading;

    public override void Open() => Node.SetActive(true);

    public override void Close() => Node.SetActive(false);

    public override void Initialize()
    {
    }

    public override void Dispose()
    {
    }
}
