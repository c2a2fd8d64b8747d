namespace Lumenfall.Battle;

/// <summary>The battle's share of a scene.</summary>
public static class BattleScene
{
    public const string CameraName = "CM vcam2";

    private const float FieldOfView = 30;
    private const float Pitch = 45;

    /// <summary>The manager, the pools, the camera and the tombstone. <see cref="GameManager.StartGameManager"/> sets them going.</summary>
    public static IEnumerable<Node> Build() =>
    [
        new Node(nameof(GameManager), new GameManager()),
        new Node(nameof(CharacterInstanceManager), new CharacterInstanceManager()),
        new Node(CameraName, new Camera { FieldOfView = FieldOfView }, new FollowCamera(), new MainCameraController())
            .Rotated(Pitch, 0, 0),
        World.Current.Resources.Require<Template>(BattlePaths.Tombstone).Build().Hidden(),
    ];
}
