/*
 * Lets an automated player run a new game under three seeds, then requires the expected quest and
 * no drift between client and server.
 */
using Lumenfall.Headless;

namespace Lumenfall.Game.Tests;

public sealed class PlaythroughTests
{
    private const int FirstQuestAfterTheTutorials = 29;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ANewPlayerTapsThroughTheOpeningInHalfAnHourAndTheServerAgrees(int seed)
    {
        using var rig = new GameRig(new RigOptions { Seed = seed });
        var play = new Playthrough(rig, write: _ => { });

        // The time limit ends a run that is stuck, which the quest check then fails.
        play.PlayUntil(() => play.Chronicle.Quest >= FirstQuestAfterTheTutorials || play.Chronicle.Now.TotalMinutes > 30);

        Assert.Equal(FirstQuestAfterTheTutorials, play.Chronicle.Quest);
        Assert.Empty(play.Drift());
    }
}
