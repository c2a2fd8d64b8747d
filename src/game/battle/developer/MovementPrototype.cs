namespace Lumenfall.Battle;

/// <summary>A prototype character that is pushed about and can hop.</summary>
public sealed class ActionOrsk(Node model) : Component
{
    private const float JumpHeight = 2;

    public float accelerationMultiplier { get; init; } = 1;

    public float totalFlyTime { get; init; } = 1;

    public bool CanJump { get; set; } = true;

    public Animator? Animator => model.GetInChildren<Animator>();

    public void AddForce(Vector3 direction) => Node.Require<NavAgent>().Velocity = direction * accelerationMultiplier;

    public void Jump()
    {
        if (!CanJump) return;

        CanJump = false;
        Animator?.SetTrigger("IsJump");
        new Tween(this).Over(totalFlyTime, Lift, Ease.Linear);

        void Lift(float t) => model.LocalPosition = model.LocalPosition with { Y = 4 * JumpHeight * t * (1 - t) };
    }
}

/// <summary>Steers an <see cref="ActionOrsk"/> by dragging, and makes it hop with a tap.</summary>
public sealed class ActionOrskController(ActionOrsk character) : Component
{
    private const float TapTolerance = 1;
    private const string MovingFlag = "IsMoving";

    private Vector2? pressPoint;
    private Vector2 pointer;

    protected override void OnStep()
    {
        foreach (var input in World.Input.Events)
        {
            switch (input)
            {
                case PointerPressed press:
                    pressPoint = pointer = press.Position;
                    character.Animator?.SetBool(MovingFlag, true);
                    break;
                case PointerMoved move:
                    pointer = move.Position;
                    break;
                case PointerReleased release when pressPoint is { } start:
                    if (Vector2.Distance(start, release.Position) <= TapTolerance) character.Jump();
                    pressPoint = null;
                    character.Animator?.SetBool(MovingFlag, false);
                    break;
            }
        }

        // Screen x to world x would steer against the drag: an unturned camera looks along +z, so the screen's right is -x.
        if (pointer - pressPoint is { } drag) character.AddForce(new Vector3(-drag.X, 0, drag.Y).Normalized());
    }
}

/// <summary>Keeps walking to the near side of another agent.</summary>
public sealed class ActionOrskTracker(NavAgent target) : Component
{
    protected override void OnStep()
    {
        var agent = Node.Require<NavAgent>();
        var side = (Node.Position - target.Node.Position).Normalized();
        agent.SetDestination(target.Node.Position + side * (agent.Radius + target.Radius));
    }
}

/// <summary>Lets a character jump again once anything touches this trigger.</summary>
public sealed class CanJumpChecker(ActionOrsk character) : Component, ITriggerListener
{
    public void OnTriggerEnter(Body body) => character.CanJump = true;
}

/// <summary>Picks up whatever touches its trigger.</summary>
public sealed class FootTest : Component, ITriggerListener
{
    public void OnTriggerEnter(Body body)
    {
        body.Node.SetParent(Node, keepWorldPlacement: true);
        body.Enabled = false;
    }
}
