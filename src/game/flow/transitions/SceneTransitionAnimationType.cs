namespace Lumenfall.Flow;

/// <summary>The kinds of transition. Each member's name picks a template; grey, zoom and tip have none.</summary>
public enum SceneTransitionAnimationType
{
    kInvalid = 0,
    kBasic = 1,
    kFadeInOut = 2,
    kBlur = 3,
    kGray = 4,
    kOverlay = 5,
    kZoomOverlay = 6,
    kGameTip = 7,
    Count = 8,
}
