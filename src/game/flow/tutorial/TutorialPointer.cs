/*
 * Moves the hand by one Leg at a time: Show places it and starts the first, OnStep draws the
 * running leg, and a finished leg's Then starts the opposite one. A null leg means no loop, which
 * is how Hide and Follow end it. Show in turn stops the follower, so that only one of the two
 * steers the hand.
 */
namespace Lumenfall.Flow;

/// <summary>The tutorial's hand, which moves towards its target and back until it is hidden.</summary>
public sealed class TutorialPointer : View
{
    private const float HandSize = 100;
    private const float MoveSeconds = 1;
    private const float MoveBackSeconds = 0.5f;

    private readonly Node[] arrows;
    private readonly UIFollowObject follower = new();
    private Vector2 startPoint, movePoint;
    private Leg? leg;

    public TutorialPointer()
    {
        // Face compares an index in this array with a Direction's number, so the enum's values
        // have to run from 0 without gaps.
        arrows = [.. Enum.GetValues<Direction>().Select(Hand)];
        Build(Kit.Group("", [follower, .. arrows]).Size(HandSize).Pin(Anchor.Center).Hidden());
    }

    public enum Direction
    {
        Up = 0,
        Down = 1,
        DownR = 2,
        Left = 3,
        Right = 4,
    }

    public void Show(Vector2 anchorMin, Vector2 anchorMax, Vector2 start, Vector2 move, Direction direction)
    {
        follower.Stop();
        (startPoint, movePoint) = (start, move);
        (Node.Widget.AnchorMin, Node.Widget.AnchorMax, Node.Widget.Offset) = (anchorMin, anchorMax, start);
        Face(direction);
        Move();
    }

    public void Move() => Move(World.Time.Now);

    public void MoveBack() => MoveBack(World.Time.Now);

    public void Hide()
    {
        leg = null;
        Node.SetActive(false);
    }

    /// <summary>Stays over something that moves about the scene.</summary>
    public void Follow(Node target, Vector3 adjustPoint, Direction direction)
    {
        // A running loop would pull the hand off the target that it follows.
        leg = null;
        Face(direction, keepsDownR: true);
        follower.SetTarget(target, adjustPoint, autoPlay: true);
    }

    private static Node Hand(Direction direction) =>
        Kit.Icon("hand", HandSize).Named(direction.ToString()).Rotated(0, 0, AngleOf(direction));

    private static float AngleOf(Direction direction) => direction switch
    {
        Direction.Left => 90,
        Direction.Down => 180,
        Direction.DownR => 210,
        Direction.Right => 270,
        _ => 0,
    };

    /// <summary>Each leg starts when the one before it was due to end, so the loop keeps its pace at any frame rate.</summary>
    protected override void OnStep()
    {
        // A slow frame can end several legs. After a start at 10, a frame at 11.7 ends the leg due
        // at 11 and the one back due at 11.5, and finds the hand 0.2 seconds into the next.
        while (leg is { } ended && World.Time.Now >= ended.End)
        {
            leg = null;
            // Glide takes the widget's offset as the next leg's start, so the hand has to stand on
            // the end point before Then runs.
            Place(ended.To);
            ended.Then(ended.End);
        }

        if (leg is { } running) Place(running.At(World.Time.Now));
    }

    private void Move(double startsAt) => Glide(movePoint, MoveSeconds, Ease.InCubic, MoveBack, startsAt);

    private void MoveBack(double startsAt) => Glide(startPoint, MoveBackSeconds, Ease.OutCirc, Move, startsAt);

    /// <summary>
    /// Switches on the hand whose index is the direction's number and the others off. With
    /// keepsDownR, the DownR hand is left as it was.
    /// </summary>
    private void Face(Direction direction, bool keepsDownR = false)
    {
        for (var i = 0; i < arrows.Length; i++)
        {
            if (!keepsDownR || i != (int)Direction.DownR) arrows[i].SetActive(i == (int)direction);
        }

        Node.SetActive(true);
    }

    private void Glide(Vector2 to, float seconds, Ease ease, Action<double> then, double startsAt) =>
        leg = new Leg(Node.Widget.Offset, to, seconds, ease, startsAt, then);

    private void Place(Vector2 offset) => Node.Widget.Offset = Vector2.Round(offset);

    private sealed record Leg(Vector2 From, Vector2 To, float Seconds, Ease Ease, double Start, Action<double> Then)
    {
        public double End => Start + Seconds;

        /// <summary>
        /// OnStep replaces a leg that is over before it draws, so the fraction stays below 1 there.
        /// Subtracting as doubles before the cast keeps it precise when the clock has run long.
        /// </summary>
        public Vector2 At(double now) => Vector2.Lerp(From, To, Ease.Apply((float)((now - Start) / Seconds)));
    }
}
