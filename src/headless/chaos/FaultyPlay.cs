using Lumenfall.Battle;

namespace Lumenfall.Headless.Chaos;

/// <summary>
/// Plays through spells of a bad network. The game must never hang, the server's books must hold (see <see cref="Audit"/>), and
/// client and server may drift apart only through a lost post, and only until the next login.
/// </summary>
public sealed class FaultyPlay
{
    private static readonly TimeSpan Spell = TimeSpan.FromMinutes(2.5);
    private static readonly TimeSpan Aftermath = TimeSpan.FromSeconds(20);

    private readonly GameRig rig;
    private readonly Trial trial;
    private readonly Random random;
    private readonly FaultyNetwork network;
    private readonly Monkey monkey;
    private readonly ResetCrossings crossings;
    private readonly StoreCrossings store;
    private readonly TitleCrossings titles;

    private FaultyPlay(GameRig rig, Trial trial, Random random)
    {
        (this.rig, this.trial, this.random) = (rig, trial, random);
        network = new FaultyNetwork(rig, random, trial);
        monkey = new Monkey(rig, random);
        crossings = ResetCrossings.Watch(rig, random, trial);
        (store, titles) = (new StoreCrossings(rig, random, trial), new TitleCrossings(rig, random, trial));
        trial.Circumstances = () => $"last faults: {string.Join("; ", network.LastFaults)}\n"
            + $"last random moves: {string.Join("; ", monkey.LastMoves)}";
    }

    /// <summary>A third of the time goes to a new account, a third to one with every menu open, and a third to a reset.</summary>
    public static Trial Run(TimeSpan length, int seed, int frameRate = Playthrough.DefaultFrameRate)
    {
        var trial = new Trial();
        using var rig = trial.Watching(seed, frameRate);
        var play = new FaultyPlay(rig, trial, new Random(seed));
        foreach (var start in new Action[] { play.titles.NewAccounts, () => rig.Play(SampleAccounts.MidGame), play.CrossAReset })
        {
            trial.Sales.NewDevice(rig);
            start();

            var end = rig.Played + length / 3;
            while (rig.Played < end && play.Endure(Weather.Storm) && play.Endure(Weather.Rough)) trial.Count("rounds");
            play.network.Weather = Weather.Calm;
        }

        trial.Count("kinds_of_request", rig.Link.Posts.DistinctBy(post => post.Type).Count());
        return trial;
    }

    /// <summary>Plays one spell and checks the game after it. False if it is not fit to go on.</summary>
    private bool Endure(Weather weather)
    {
        network.Weather = weather;
        if (weather == Weather.Storm && random.Next(2) == 0) Relaunch();
        if (!LetBotPlay(Spell * 2 / 3)) return false;

        // The bot buys nothing for money, and never taps while it waits.
        for (var end = rig.Played + Spell / 3; rig.Played < end;) monkey.Move();

        network.Weather = Weather.Calm;
        if (!trial.CheckWayBack(rig)) return false;
        if (weather == Weather.Storm) Relaunch();
        if (!LetBotPlay(Aftermath)) return false;

        store.Shop();
        return trial.CheckAgreement(rig);
    }

    private void CrossAReset() => crossings.Cross(time => LetBotPlay(time));

    private void Relaunch()
    {
        rig.Restart(quitFirst: network.Weather == Weather.Calm);
        rig.Launch();
    }

    private bool LetBotPlay(TimeSpan time)
    {
        for (var end = rig.Played + time; rig.Played < end;)
        {
            if (!trial.CheckWayBack(rig)) return false;

            var bot = new Bot(rig);
            bot.Hands.Glanced += StopIfThrownOut;
            try
            {
                while (rig.Played < end) bot.TakeTurn();
            }
            catch (Exception error) when (error is StallException or TimeoutException or InvalidOperationException)
            {
                // The bot counts on prompt answers and on getting what the screens offer. The game's own faults go to the trial.
                trial.Count("errands_given_up");
            }
        }

        return true;
    }

    private void StopIfThrownOut()
    {
        if (rig.World.HasQuit || !rig.IsIn(SceneType.kGame) || rig.Battle.CurrentGameState == GameState.Error)
            throw new StallException("The session is over.");
    }
}
