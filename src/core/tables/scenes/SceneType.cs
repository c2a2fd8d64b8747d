namespace Lumenfall.Core;

/// <summary>The scenes that the game moves between.</summary>
public enum SceneType
{
    kInvalid = 0,
    kLogo = 1,
    kLogin = 2,
    kGame = 3,
}
