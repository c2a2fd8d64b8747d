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
    private Tween? movement;

    public TutorialPointer()
    {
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

    public void Move() => Glide(movePoint, MoveSeconds, Ease.InCubic, MoveBack);

    public void MoveBack() => Glide(startPoint, MoveBackSeconds, Ease.OutCirc, Move);

    public void Hide()
    {
        movement?.Stop();
        Node.SetActive(false);
    }

    /// <summary>Stays over something that moves about the scene.</summary>
    public void Follow(Node target, Vector3 adjustPoint, Direction direction)
    {
        movement?.Stop();
        Face(direction);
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

    private void Face(Direction direction)
    {
        for (var i = 0; i < arrows.Length; i++) arrows[i].SetActive(i == (int)direction);
        Node.SetActive(true);
    }

    private void Glide(Vector2 to, float seconds, Ease ease, Action then)
    {
        var from = Node.Widget.Offset;
        movement?.Stop();
        movement = new Tween(this)
            .Over(seconds, t => Node.Widget.Offset = Vector2.Round(Vector2.Lerp(from, to, t)), ease).Call(then);
    }
}
