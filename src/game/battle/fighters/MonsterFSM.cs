namespace Lumenfall.Battle;

/// <summary>A monster or a boss. With nothing to fight it walks back to where it was spawned.</summary>
public sealed class MonsterFSM : CharacterFSM
{
    private const float BossScale = 2;

    public bool IsBoss { get; private set; }

    public void Initialize(CharacterData baseData, bool isBossMonster)
    {
        Initialize(baseData, modelNum: 0);
        IsBoss = isBossMonster;
        moveTargetPosition = Node.Position;
        Node.Scaled(IsBoss ? BossScale : 1);
    }

    public override void SetPosition(Vector3 newPosition)
    {
        base.SetPosition(newPosition);
        moveTargetPosition = newPosition;
    }
}
