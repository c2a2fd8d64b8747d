/*
 * Drives the game through the rig's host with one weighted random move per call of Move. Most
 * moves go through OnControl, which picks a tappable control, favours the kinds worked less often
 * and hands the centre of its bounds to the gesture. Each move is noted before it is made, so that
 * LastMoves includes the one under way when something goes wrong. Since the draws come from the
 * Random passed in, adding or reordering a draw changes what a given seed plays.
 */
using System.Numerics;

namespace Lumenfall.Headless.Chaos;

/// <summary>Does at random whatever a person can do to the window, at any moment and with no regard for what is on it.</summary>
public sealed class Monkey
{
    private const int RememberedMoves = 14;
    private const int DragFrames = 6;

    /// <summary>These give up the account. Worked as often as the rest, they would keep every run shallow.</summary>
    private static readonly string[] RareControls = ["Delete", "Recover"];

    private static readonly string[] Words =
    [
        "WELCOME", "sharpen", "Mo", " ", "<color=#f00>x", "{0}", "'; --", "용사님", "ฮีโร่", "😀😀",
        "e\u0301", "\n\t", new('W', 200),
    ];

    private readonly GameRig rig;
    private readonly Random random;
    private readonly List<(double Weight, Action Make)> moves;
    /// <summary>
    /// Counts by KindOf, so that cells named SkillSlot_1 and SkillSlot_2 under the same view share
    /// one entry.
    /// </summary>
    private readonly Dictionary<string, int> tapsByControl = [];
    private readonly Queue<string> lastMoves = [];

    /// <param name="restarts">Whether it also quits and kills the game. One that has quit is launched again anyway.</param>
    public Monkey(GameRig rig, Random random, bool restarts = true)
    {
        (this.rig, this.random) = (rig, random);
        // The weights are relative. They add up to 100.96 with restarts and 100.86 without, so
        // each is close to a percentage.
        moves =
        [
            (60, () => OnControl("tap", point => Host.TapAt(point))),
            (8, () => OnControl("tap repeatedly", TapRepeatedly)),
            (4, () => OnControl("hold", point => Host.HoldAt(point, 2 * random.NextDouble()))),
            (3, () => OnControl("hold through the back key", HoldThroughBackKey)),
            (6, () => OnControl("drag from", Drag)),
            (3, () => OnControl("wheel over", point => Send(new WheelTurned(point, random.Next(-9, 10))))),
            (5, TapAnywhere),
            (5, Type),
            (5, () => Press(Key.Back)),
            (1.5, () => Wait(20 * random.NextDouble())),
            (0.3, () => Minimise(TimeSpan.FromSeconds(200 * random.NextDouble()))),
            (0.06, () => Minimise(TimeSpan.FromHours(30 * random.NextDouble()))),
            (restarts ? 0.1 : 0, () => Restart(quitFirst: random.Next(2) == 0)),
        ];
    }

    /// <summary>How many different controls it has worked.</summary>
    public int ControlsReached => tapsByControl.Count;

    public IEnumerable<string> LastMoves => lastMoves;

    private HeadlessHost Host => rig.Host;

    /// <summary>Makes one move, and pauses for anything from no frame to a second.</summary>
    public void Move()
    {
        if (rig.World.HasQuit) Restart(quitFirst: false);

        // Each weight is taken off the draw until nothing is left: 70 becomes 10 after the taps, 2
        // after the repeated taps and -2 at the hold, which is made.
        var draw = random.NextDouble() * moves.Sum(move => move.Weight);
        moves.First(move => (draw -= move.Weight) <= 0).Make();
        // Squaring favours short pauses: a draw of 0.5 gives 0.23 s, and one below about 0.14
        // gives a length under zero, for no pause at all.
        if (!rig.World.HasQuit) Host.RunFor(Math.Pow(random.NextDouble(), 2) - 0.02);
    }

    /// <summary>The names that tell a control from others, without the numbers that tell the cells of one list apart.</summary>
    private static string KindOf(Node control) =>
        $"{control.Parent?.GetInParents<UI.View>()?.GetType().Name}/{control.Name.TrimEnd("0123456789".ToCharArray())}";

    private void OnControl(string verb, Action<Vector2> work)
    {
        // A rare control stays in the list only one time in twenty.
        var controls = Host.Tappable().FindAll(control => !RareControls.Contains(control.Name) || random.Next(20) == 0);
        if (controls.Count == 0) return;

        // The less familiar of two leads into the corners of the interface.
        var control = random.GetItems([.. controls], 2).OrderBy(each => tapsByControl.GetValueOrDefault(KindOf(each))).First();
        // Counted before the work, so a move that throws still counts.
        tapsByControl[KindOf(control)] = tapsByControl.GetValueOrDefault(KindOf(control)) + 1;
        Note($"{verb} {KindOf(control)}");
        work(control.Widget.Bounds.Center);
    }

    /// <summary>
    /// Makes two to five taps on the same point, even if the first one changed what lies under it.
    /// The game may quit in between, which ends the taps.
    /// </summary>
    private void TapRepeatedly(Vector2 point)
    {
        for (var taps = random.Next(2, 6); taps > 0 && !rig.World.HasQuit; taps--)
        {
            Host.TapAt(point);
            Host.Step(random.Next(10));
        }
    }

    private void HoldThroughBackKey(Vector2 point)
    {
        Send(new PointerPressed(point));
        Host.Step(random.Next(40));
        // Sent without a step of its own, so that when the next draw is 0 the key and the release
        // reach the game together.
        rig.World.Input.Send(new KeyPressed(Key.Back));
        Host.Step(random.Next(3));
        Send(new PointerReleased(point));
    }

    private void Drag(Vector2 start)
    {
        var end = AnyPoint();
        Send(new PointerPressed(start));
        // The cast keeps the fraction: frame 3 of 6 is halfway, where whole-number division would
        // leave the pointer at the start until the last frame.
        for (var frame = 1; frame <= DragFrames; frame++)
            Send(new PointerMoved(Vector2.Lerp(start, end, (float)frame / DragFrames)));
        Send(new PointerReleased(end));
    }

    private void TapAnywhere()
    {
        var point = AnyPoint();
        Note($"tap at {point}");
        Host.TapAt(point);
    }

    private void Type()
    {
        // Without a text field on screen the word is typed all the same, at whatever the game then
        // has in focus.
        if (Host.Tappable().FindAll(node => node.Get<TextField>() is not null) is [_, ..] fields)
            Host.Tap(fields[random.Next(fields.Count)]);

        var word = rig.Device.Clipboard = Words[random.Next(Words.Length)];
        // Cut to 16 characters and kept on one line for the list of moves; the game gets the whole
        // word.
        Note($"type \"{word[..Math.Min(word.Length, 16)].ReplaceLineEndings(" ")}\"");
        Send(new TextTyped(word));
        // The key may be any of them, Back included.
        if (random.Next(2) == 0) Press(random.GetItems(Enum.GetValues<Key>(), 1)[0]);
    }

    private void Press(Key key)
    {
        Note($"press {key}");
        Host.Press(key);
    }

    private void Wait(double seconds)
    {
        Note($"wait {seconds:0.0} s");
        Host.RunFor(seconds);
    }

    private void Minimise(TimeSpan time)
    {
        Note($"minimise for {time.TotalSeconds:0} s");
        Host.MinimiseFor(time);
    }

    private void Restart(bool quitFirst)
    {
        Note($"{(quitFirst ? "quit" : "end")} and launch");
        rig.Restart(quitFirst);
        rig.Launch();
    }

    private Vector2 AnyPoint() => Screen.CanvasSize * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>
    /// Steps the host after each event, so that the events of a gesture arrive one after another
    /// and not all at once.
    /// </summary>
    private void Send(InputEvent input)
    {
        rig.World.Input.Send(input);
        Host.Step();
    }

    /// <summary>
    /// Takes the string unformatted, so that numbers read the same under any culture.
    /// </summary>
    private void Note(FormattableString move)
    {
        lastMoves.Enqueue(FormattableString.Invariant(move));
        if (lastMoves.Count > RememberedMoves) lastMoves.Dequeue();
    }
}
