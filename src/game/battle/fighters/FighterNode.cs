namespace Lumenfall.Battle;

/// <summary>Puts together what every fighter is made of, for the templates to fill with a machine and a model.</summary>
public static class FighterNode
{
    internal const string GaugeName = "CharacterHPGauge";
    internal const string GaugePath = GaugeName + "/Image/hp";

    private const float GaugeClearance = 0.5f;
    private const float GaugeBorder = 2;

    private static readonly Color GaugeBack = Color.Hex(0x1b1533);
    private static readonly Color FriendlyGauge = Color.Hex(0x5fe06a);
    private static readonly Color HostileGauge = Color.Hex(0xf0484f);

    /// <param name="machine">The kind of fighter.</param>
    /// <param name="model">Its look; none for a fighter that is dressed in a costume later.</param>
    /// <param name="radius">Of its body.</param>
    /// <param name="height">Of its body.</param>
    /// <param name="speed">Units a second, before any bonus.</param>
    /// <param name="detection">The distance at which it notices others.</param>
    /// <param name="gauge">Whether its hit points show over its head.</param>
    public static Node Build(
        CharacterFSM machine, Node? model, float radius = 0.5f, float height = 2, float speed = 3.5f, float detection = 8,
        bool gauge = true) =>
        new Node("Fighter",
            new NavAgent { Radius = radius, Speed = speed },
            new Body(radius, height),
            new Node("ModelParent", model),
            new Node("EnemyFinder", new SphereTrigger(detection) { Detects = Layers.Character }, new CharacterDetector(machine)),
            gauge
                ? Gauge(machine is MonsterFSM or OtherPlayerFSM ? HostileGauge : FriendlyGauge).At(0, height + GaugeClearance, 0)
                : null,
            machine).OnLayer(Layers.Character);

    private static Node Gauge(Color color) =>
        new Node(GaugeName, new WorldCanvas(),
            new Node("Image", new Image { Tint = GaugeBack },
                new Node("hp", new Image { Tint = color, Fill = FillMode.Horizontal }).Cover(new Insets(GaugeBorder))).Cover())
            .Size(68, 11);
}
