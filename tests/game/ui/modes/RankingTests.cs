/*
 * Checks the rankings in the tower, arena and ranking popups, whose leading places are shown as
 * cards with a character model. The models stand in studios held by one shared manager, so the
 * tests look at that list as well as at the screen. Rankings are either opened by taps or handed
 * to the popup directly to get odd entries.
 */
using Lumenfall.Battle;
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.Services;
using Lumenfall.UI;
using Lumenfall.UI.Modes;
using Lumenfall.UI.Ranking;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class RankingTests : ScreenTest
{
    private static IReadOnlyList<OrskRenderStudio> Studios => RenderTextureManager.Instance.OrskModelParentList;

    [Fact]
    public void TheRankingsShareThreeStudiosHoweverOftenTheyAreFilled()
    {
        Play();
        Tap("RankingButton");
        Assert.Equal(["Lv.37", "Rowan", "43"], Host.TextsOf("UserCell").TakeLast(3));
        // Filling the popup a second time must reuse the three studios and not take three more.
        Screens.Find<UIRankingPopup>()?.SetPopup();
        Assert.Equal(3, Studios.Count(studio => studio.Node.IsActive));

        Tap("UIRankingPopup/Close");
        // Closing the popup switches the studios off but keeps them, and the tower popup then
        // takes up the same three by name.
        Assert.DoesNotContain(Studios, studio => studio.Node.IsActive);

        Tap("InfiniteTowerButton");
        Assert.Equal(["OrskStudio #1", "OrskStudio #2", "OrskStudio #3"], Studios.Select(studio => studio.Node.Name));
        // One model in each studio means that the earlier ranking's model went when the new one
        // was placed.
        Assert.All(Studios, studio => Assert.Single(studio.Node.GetAllInChildren<CharacterModel>()));
        AssertServerAgrees();
    }

    [Fact]
    public void AShortRankingWithUnknownGearShowsWhatThereIs()
    {
        Play();
        // The shield has an ID the game does not know, so the model must appear with its weapon
        // and an empty shield hand.
        var leader = new RankingInfo { Rank = 1, AccountName = "Solo", SkinID = 30001, WeaponID = 10001, ShieldID = 7 };
        // Rank 101 is shown as a dash. This entry has no gear, and it appears as a row of the list
        // while the leader gets the card.
        var last = new RankingInfo { Rank = 101, AccountName = "Last", AccountLevel = 2 };
        Screens.Find<UIRankingPopup>()?.SetRanking(null, [leader, last]);
        UIManager.Instance.Open<UIRankingPopup>();
        Host.RunFor(0.5);

        Assert.Single(Host.FindShown(nameof(UICharacterSlot)));
        Assert.Equal(["-", "Lv.2", "Last", "1"], Host.TextsOf("RankingInfoCell"));
        Assert.True(Host.IsShown("UserCell/Empty"));
        var model = Assert.Single(Studios).characterModel;
        Assert.NotNull(model?.HeldIn(ModelSlotType.RWeapon));
        Assert.Null(model?.HeldIn(ModelSlotType.LShield));

        // Choosing the tab fills the list anew.
        Screens.Find<UIRankingPopup>()?.SetRanking(null, [leader]);
        // The toggle is switched off first so that the tap is a real change to on. With only the
        // leader left, the refilled list has no rows.
        Host.FindShown("UIRankingPopup/Toggle_0")[0].Require<Toggle>().IsOn = false;
        Tap("UIRankingPopup/Toggle_0");
        Assert.False(Host.IsShown("RankingInfoCell"));
    }

    [Fact]
    public void ACardShowsAFloorOnlyWhereItsRankingHasOne()
    {
        Play();
        var rivals = SampleRivals.Ranking();
        int Floors(string popup) => Host.FindShown($"{popup}/UICharacterSlot/FloorInformation").Count;

        Tap("InfiniteTowerButton");
        Assert.Equal(3, Floors(nameof(UIInfiniteDungeonPopup)));

        Rig.ClosePopups();
        Screens.Find<UIArenaPopup>()?.SetRanking(rivals, null);
        UIManager.Instance.Open<UIArenaPopup>();
        Host.RunFor(0.5);
        // Counting three cards first shows that the zero below means cards without a floor and not
        // an empty popup.
        Assert.Equal(3, Host.FindShown($"{nameof(UIArenaPopup)}/UICharacterSlot").Count);
        Assert.Equal(0, Floors(nameof(UIArenaPopup)));
    }
}
