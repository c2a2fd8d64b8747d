namespace Lumenfall.Headless.Chaos;

/// <summary>
/// Brings new accounts in through a title that is tapped on every frame of its first seconds, while the joins and logins
/// fail in each way that the server and the network can fail them.
/// </summary>
internal sealed class TitleCrossings
{
    private const int Devices = 4;

    /// <summary>Seconds for a title to open the game with nothing failing: the dead-end watch's patience and more.</summary>
    private const double Pace = DeadEndWatch.PatienceSeconds + 20;

    /// <summary>Seconds that each planned failure may add: a time-out, a slow answer and a tap on what the title offers then.</summary>
    private const double PerFailure = NetworkManager.TimeOut + 3;

    /// <summary>The controls that give up the title for a popup of their own, tapped now and then only.</summary>
    private static readonly string[] RareControls = ["Recover", "Cancel"];

    private readonly GameRig rig;
    private readonly Random random;
    private readonly Trial trial;
    private readonly (string Name, Func<Fate> Make)[] failures;
    private readonly Queue<Fate> joinFates = [];
    private readonly Queue<Fate> loginFates = [];
    private readonly List<string> plan = [];
    private double timeAllowed;

    public TitleCrossings(GameRig rig, Random random, Trial trial)
    {
        (this.rig, this.random, this.trial) = (rig, random, trial);
        failures =
        [
            ("database error", () => Fate.Answered(RequestErrorType.kUserDBError)),
            ("empty body", () => Fate.Answered("")),
            ("garbled", () => Fate.Garbled(reply => reply[..random.Next(reply.Length)])),
            ("hollow", () => Fate.Answered(RequestErrorType.kNoError, [0x0a, 0xff])),
            ("lost reply", () => Fate.ReplyDropped),
            ("lost post", () => Fate.Dropped),
            ("unreachable", () => Fate.Unreachable),
            ("402", () => Fate.Answered(RequestErrorType.kSessionNotExists)),
            ("403", () => Fate.Answered(RequestErrorType.kSessionExpired)),
            ("404", () => Fate.Answered(RequestErrorType.kSessionKeyInvalid)),
            ("time-out", () => Fate.Delayed(NetworkManager.TimeOut * (1 + random.NextDouble()))),
        ];
        var others = rig.Link.Script;
        rig.Link.Script = post => post.Type switch
        {
            MessageType.kUserJoinRequest when joinFates.TryDequeue(out var fate) => fate,
            MessageType.kUserLoginRequest when loginFates.TryDequeue(out var fate) => fate,
            _ => others?.Invoke(post),
        };
    }

    private HeadlessHost Host => rig.Host;

    /// <summary>Takes several new devices through the title, and stays in the game with the last one's new account.</summary>
    public void NewAccounts()
    {
        var told = trial.Circumstances;
        trial.Circumstances = () => $"{told()}\ntitle: {string.Join(", ", plan)}";
        for (var device = 0; device < Devices; device++)
        {
            if (device > 0) trial.Sales.NewDevice(rig);
            plan.Clear();
            Fail(joinFates, "join");
            Fail(loginFates, "login");
            timeAllowed = Pace + PerFailure * (joinFates.Count + loginFates.Count);
            rig.Launch();
            TapThroughTitle();
            WaitAndTapOn();
            joinFates.Clear();
            loginFates.Clear();
            if (rig.IsIn(SceneType.kGame)) continue;

            // Whatever it offers, a title that has not led into the game by now is a dead end, which a player kills.
            if (!rig.World.HasQuit)
                trial.Report($"The title did not lead into the game within {timeAllowed:F0} s.\n{rig.Describe()}");
            rig.Restart(quitFirst: false);
            rig.Launch();
            trial.CheckWayBack(rig);
        }

        trial.Circumstances = told;
    }

    private void Fail(Queue<Fate> fates, string request)
    {
        for (var count = random.Next(3); count > 0; count--)
        {
            var (name, make) = random.GetItems(failures, 1)[0];
            trial.Count($"title {name}");
            var (fate, isSlow) = (make(), random.Next(2) == 0);
            plan.Add($"{request} {name}{(isSlow ? " slowly" : "")}");
            fates.Enqueue(isSlow ? fate with { Delay = fate.Delay + random.NextDouble() } : fate);
        }
    }

    /// <summary>
    /// Taps what is offered, after a moment, until the game opens. A title that offers nothing and says nothing of waiting is
    /// what the dead-end watch reports.
    /// </summary>
    private void WaitAndTapOn()
    {
        for (var end = rig.Played + TimeSpan.FromSeconds(timeAllowed); rig.Played < end && !rig.IsIn(SceneType.kGame);)
        {
            if (rig.World.HasQuit) return;

            var controls = Host.Tappable().FindAll(node => !RareControls.Contains(node.Name));
            if (controls.Count == 0) Host.RunFor(0.1);
            else
            {
                Host.RunFor(random.NextDouble());
                if (!Host.CanTap(controls[0])) continue;

                plan.Add($"then {controls[0].Name}");
                Host.Tap(controls[0]);
            }
        }
    }

    /// <summary>From the first frame at which anything on the title can be tapped, taps something on every frame for a while.</summary>
    private void TapThroughTitle()
    {
        Host.TryRunUntil(() => OrskSceneManager.InstanceOrNull?.CurrentScene == SceneType.kLogin && Host.Tappable() is [_, ..], 30);
        for (var end = rig.Played + TimeSpan.FromSeconds(1 + 4 * random.NextDouble()); rig.Played < end;)
        {
            if (rig.World.HasQuit || OrskSceneManager.InstanceOrNull?.CurrentScene != SceneType.kLogin) return;

            var controls = Host.Tappable().FindAll(node => !RareControls.Contains(node.Name) || random.Next(30) == 0);
            if (controls.Count == 0) Host.Step();
            else
            {
                trial.Count("title_taps");
                var control = random.GetItems([.. controls], 1)[0];
                if (!plan.Contains($"tap {control.Name}")) plan.Add($"tap {control.Name}");
                Host.Tap(control);
            }
        }
    }
}
