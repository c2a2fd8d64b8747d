namespace Lumenfall.Battle;

/// <summary>Charges along the ground from behind its summoner, trampling everything in its box at a steady beat.</summary>
public sealed class MammothProjectile : Projectile
{
    private const float RunUp = 15;
    private const float ChargeLength = 60;
    private const float Beat = 0.15f;
    private const double TrampleWeight = 0.1;
    private const float TrampleForce = 10;
    private const float GroundProbeLength = 3;

    private Vector3 startPosition;
    private float remainTime;

    /// <summary>What it tramples, relative to its position. The box does not turn.</summary>
    public Volume ImpactArea { get; init; }

    public override void InitializeProjectile(CharacterFSM owner, Vector3 start, Vector3 direction, double weight, int sequence)
    {
        (startPosition, remainTime) = (owner.Node.Position - owner.Node.Forward * RunUp, 0);
        base.InitializeProjectile(owner, startPosition, direction, weight, sequence);
    }

    /// <summary>It strikes on its beat alone, whoever it touches, and whether or not its summoner is still there.</summary>
    public override void OnTriggerEnter(Body body)
    {
    }

    protected override bool CheckProjectileExpired() => Vector3.Distance(Node.Position, startPosition) >= ChargeLength;

    protected override void Fly()
    {
        if ((remainTime -= DeltaTime) <= 0)
        {
            remainTime += Beat;
            Trample();
        }

        base.Fly();
        if (World.Shared<Navigation>().CastDown(Node.Position + Vector3.UnitY, GroundProbeLength) is { } ground)
            Node.Position = ground;
        if (CheckProjectileExpired()) DestroyAfter(0);
    }

    private void Trample()
    {
        if (Owner is { } owner)
        {
            foreach (var victim in owner.FindHostile(ImpactArea with { Center = Node.Position + ImpactArea.Center }))
            {
                owner.Strike(victim, TrampleWeight);
                victim.ApplyFlyKnockback(Node, TrampleForce);
            }
        }

        EffectManager.Instance.ShowEffect(EffectType.WarcryEffect, Node);
    }
}
