namespace Lumenfall.Headless.Chaos;

/// <summary>
/// Sets a <see cref="Monkey"/> on one account after another. Nothing may throw, there must always be a way back to a running
/// battle, and the client must then hold what the server does.
/// </summary>
public static class RandomPlay
{
    private const int AccountsPerHour = 6;

    /// <summary>The main quests up to here bring the tutorials.</summary>
    private const int LastEarlyQuest = 45;

    /// <summary>Replies that take a while leave room for taps between a request and its answer.</summary>
    private const double SlowestReplySeconds = 1.5;

    private static readonly TimeSpan TimeBetweenChecks = TimeSpan.FromSeconds(90);

    public static Trial Run(TimeSpan length, int seed, int frameRate = Playthrough.DefaultFrameRate)
    {
        var (trial, random) = (new Trial(), new Random(seed));
        using var rig = trial.Watching(seed, frameRate);
        var monkey = new Monkey(rig, random);
        rig.Link.Script = _ => Fate.Delayed(SlowestReplySeconds * Math.Pow(random.NextDouble(), 4));
        var (store, titles) = (new StoreCrossings(rig, random, trial), new TitleCrossings(rig, random, trial));
        trial.Circumstances = () => $"after: {string.Join("; ", monkey.LastMoves)}";
        var crossings = ResetCrossings.Watch(rig, random, trial);

        Action[] starts =
        [
            titles.NewAccounts, () => rig.Play(SampleAccounts.LateGame), () => crossings.Cross(MonkeyAbout), () => rig.Play(Beginner),
            () => rig.Play(SampleAccounts.MidGame), () => rig.Play(Beginner),
        ];
        var turns = Math.Max(3, (int)(length.TotalHours * AccountsPerHour));
        for (var turn = 0; turn < turns; turn++)
        {
            trial.Sales.NewDevice(rig);
            starts[turn % starts.Length]();

            var end = rig.Played + length / turns;
            do
            {
                for (var check = rig.Played + TimeBetweenChecks; rig.Played < check; trial.Count("moves")) monkey.Move();
                store.Shop();
            }
            while (trial.CheckWayBack(rig) && trial.CheckAgreement(rig) && rig.Played < end);
        }

        trial.Count("controls", monkey.ControlsReached);
        trial.Count("kinds_of_request", rig.Link.Posts.DistinctBy(post => post.Type).Count());
        return trial;

        void MonkeyAbout(TimeSpan time)
        {
            for (var end = rig.Played + time; rig.Played < end; trial.Count("moves")) monkey.Move();
        }

        void Beginner(Account account) =>
            SampleAccounts.AboutToClaim(random.Next(1, LastEarlyQuest), Enum.GetValues<TutorialType>())(account);
    }
}
