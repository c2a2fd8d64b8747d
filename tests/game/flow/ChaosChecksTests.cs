using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.Headless.Chaos;
using RZProtocol;

namespace Lumenfall.Game.Tests;

/// <summary>The fault modes' checks, each on a small rig with its fault and without.</summary>
public sealed class ChaosChecksTests
{
    /// <summary>
    /// A title whose logins are refused until it is killed keeps offering its start, so nothing ever looks like a dead end:
    /// only the time that it takes tells.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATitleThatNeverLeadsIntoTheGameIsReportedThoughItOffersAStart(bool isRefusedUntilKilled)
    {
        var trial = new Trial();
        using var rig = trial.Watching(seed: 5);
        World? first = null;
        if (isRefusedUntilKilled)
        {
            rig.Link.Script = post => post.Type == MessageType.kUserLoginRequest && (first ??= rig.World) == rig.World
                ? Fate.Answered(RequestErrorType.kUserDBError) : null;
        }

        new TitleCrossings(rig, new Random(5), trial).NewAccounts();

        Assert.True(rig.IsIn(SceneType.kGame));
        Assert.Equal(isRefusedUntilKilled ? ["The title did not lead into the game"] : [],
            trial.Problems.Select(problem => problem.Split(" within")[0]));
    }
}
