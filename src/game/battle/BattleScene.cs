namespace Lumenfall.Battle;

/// <summary>The battle's share of a scene.</summary>
public static class BattleScene
{
    public const string CameraName = "CM vcam2";

    /// <summary>
    /// The camera looks down and across the roads, so that opponents stand beside each other in the picture.
    /// </summary>
    public const float CameraPitch = 41, CameraYaw = -26;

    private const float FieldOfView = 30;

    /// <summary>Below the hero's feet, which keeps them clear of the quest bar when a panel has pushed that up.</summary>
    private static readonly Vector3 FramedPoint = new(0, -0.7f, 0);

    /// <summary>Short enough that a hero who runs down the picture at double speed stays above the quest bar.</summary>
    private const float CameraDamping = 0.18f;

    /// <summary>
    /// The manager, the pools, the camera and the tombstone. <see cref="GameManager.StartGameManager"/> sets them going.
    /// </summary>
    public static IEnumerable<Node> Build() =>
    [
        new Node(nameof(GameManager), new GameManager()),
        new Node(nameof(CharacterInstanceManager), new CharacterInstanceManager()),
        new Node(CameraName, new Camera { FieldOfView = FieldOfView }, new MainCameraController())
            .With(new FollowCamera { Framing = { Offset = FramedPoint, Damping = CameraDamping } })
            .Rotated(CameraPitch, CameraYaw, 0),
        World.Current.Resources.Require<Template>(BattlePaths.Tombstone).Build().Hidden(),
    ];
}
