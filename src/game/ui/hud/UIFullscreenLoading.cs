namespace Lumenfall.UI.Hud;

/// <summary>The curtain behind which the battle changes its map.</summary>
public abstract class UIFullscreenLoading : UIBase
{
    public override UIType GetUIType() => UIType.kFullscreenLoading;
}
