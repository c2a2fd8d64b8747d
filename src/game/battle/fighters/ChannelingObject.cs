namespace Lumenfall.Battle;

/// <summary>
/// A beam that hits in ticks while it is shown. Its node is one unit long along +z and is stretched to the target.
/// </summary>
public sealed class ChannelingObject : Component
{
    private float elapsedTime;

    /// <summary>A target this near is attacked normally instead.</summary>
    public float MinDistance { get; init; }

    public float tick { get; init; } = 0.3f;

    public void ActivateChanneling(CharacterFSM? targetCharacter)
    {
        elapsedTime = 0;
        if (targetCharacter is not null) AimAt(targetCharacter);
        Node.SetActive(true);
    }

    public void TurnOff() => Node.SetActive(false);

    public bool CanChanneling(CharacterFSM owner, CharacterFSM targetCharacter) =>
        Vector3.Distance(owner.Node.Position, targetCharacter.Node.Position) > MinDistance;

    public void AimAt(CharacterFSM target)
    {
        var way = (target.Node.Position - Node.Position).Flat();
        Node.Forward = way;
        Node.LocalScale = Node.LocalScale with { Z = way.Length() / (Node.Parent?.Scale.Z ?? 1) };
    }

    public void OnUpdate(CharacterFSM owner)
    {
        if ((elapsedTime += DeltaTime) < tick) return;

        elapsedTime -= tick;
        owner.OnNormalAttack();
    }
}
