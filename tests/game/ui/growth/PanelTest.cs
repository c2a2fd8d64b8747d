using Lumenfall.Battle;
using Lumenfall.Engine;
using Lumenfall.Server;
using Lumenfall.UI;

namespace Lumenfall.Game.Tests;

/// <summary>A mid-game player in front of one of the growth tabs.</summary>
public abstract class PanelTest : ScreenTest
{
    protected static CharacterData Hero => Assert.IsType<CharacterData>(Battle.PlayerCharacterData);

    protected string Toast => string.Concat(Host.TextsOf(nameof(UIToastMessage)));

    /// <summary>Opens a tab with the hero standing still, so that no kill changes the purse.</summary>
    protected void OpenTab(string button, Action<Account>? edit = null)
    {
        Play(edit);
        Battle.Hero.Enabled = false;
        Host.Tap(button);
        Host.RunFor(0.5);
    }

    protected void TapAndSettle(string path) => Rig.TapAndSettle(path);
}
