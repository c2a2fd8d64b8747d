namespace Lumenfall.Battle;

/// <summary>A monster or a boss. With nothing to fight it walks back to where it was spawned.</summary>
public sealed class MonsterFSM : CharacterFSM
{
    public const float BossScale = 2;

    private const int GaugeOrder = -2;

    private float? ownDetection;

    public bool IsBoss { get; private set; }

    public void Initialize(CharacterData baseData, bool isBossMonster)
    {
        Initialize(baseData, modelNum: 0);
        IsBoss = isBossMonster;
        moveTargetPosition = Node.Position;
        Node.Scaled(IsBoss ? BossScale : 1);

        // Under the hero's gauge and the floating numbers, which a crowd of monsters would otherwise bury.
        if (Node.Find(FighterNode.GaugeName)?.Get<Canvas>() is { } gauge) gauge.SortingOrder = GaugeOrder;

        // The tower widens a monster's sight, and its pool must not carry that to a stage.
        if ((ownDetection ??= Detector?.Radius) is { } radius) SetCollider(radius);
    }

    public override void SetPosition(Vector3 newPosition)
    {
        base.SetPosition(newPosition);
        moveTargetPosition = newPosition;
    }
}
