/*
 * Fills the resource library with sprites and with builder callbacks, each stored under the path
 * by which its template is requested.
 */
using Lumenfall.Engine;
using Lumenfall.UI.Mail;
using Lumenfall.UI.Ranking;
using Lumenfall.UI.Rewards;

namespace Lumenfall;

/// <summary>Registers the icons, and the templates that the game's own code builds.</summary>
public static class GameResources
{
    public static void Register(ResourceLibrary resources)
    {
        // Starting from the program's own directory keeps the icons findable whatever the working
        // directory is.
        resources.AddSprites(Path.Combine(AppContext.BaseDirectory, "content", "Icons"));
        resources.AddTemplate(UIToastMessage.TemplatePath, () => new UIToastMessage().Node);
        resources.AddTemplate(UIPostCell.TemplatePath, () => new UIPostCell().Node);
        resources.AddTemplate(UIRankingPopupCell.TemplatePath, () => new UIRankingPopupCell(isOwn: false).Node);
        resources.AddTemplate(RewardCell.TemplatePath, UIRewardPopup.BuildCell);
    }
}
