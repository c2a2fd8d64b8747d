namespace Lumenfall.Battle;

/// <summary>Flies in from behind its summoner, locks onto the first enemy below it, climbs, and dives for an area hit.</summary>
public sealed class PteranodonProjectile : Projectile
{
    public const string TargetingMotion = "Targeting";

    private const float RunUp = 15;
    private const float RankSpacing = 2;
    private const float HoveringShare = 0.1f;
    private const float BlastRadius = 3;
    private const double BlastWeight = 5.5;

    private CharacterData? prey;
    private Vector3 preyPosition;
    private Vector3 diveStart;
    private float diveSpeed;
    private Node? marker;

    /// <summary>The height at which it flies in, whatever the height of its summoner.</summary>
    public float FlyHeight { get; init; }

    /// <summary>The acceleration of the dive, and its top speed.</summary>
    public float BoostSpeed { get; init; }

    public float FlyUpSpeed { get; init; }

    public CharacterFSM? Target => prey?.fsm;

    public bool GoDown { get; private set; }

    public override void InitializeProjectile(CharacterFSM owner, Vector3 start, Vector3 direction, double weight, int sequence)
    {
        (prey, GoDown, diveSpeed) = (null, false, Speed * HoveringShare);

        // A flight forms a wedge: each bird further back, to the right and the left in turn.
        var aside = sequence == 0 ? 0 : (sequence / 2 + 1) * (int.IsOddInteger(sequence) ? 1 : -1);
        var offset = owner.Node.Right * aside - owner.Node.Forward * (RunUp + RankSpacing * sequence);
        base.InitializeProjectile(owner, (owner.Node.Position + offset) with { Y = FlyHeight }, direction, weight, sequence);
    }

    public void SetGoDown() => (GoDown, diveStart) = (true, Node.Position);

    /// <summary>Locks onto the first living enemy it touches, even once its summoner is gone; then touches do nothing.</summary>
    public override void OnTriggerEnter(Body body)
    {
        if (!started || prey is not null || body.Node.Get<CharacterFSM>() is not { IsDead: false } enemy) return;
        if (Owner is { } owner && (enemy == owner || owner.IsSameTeam(enemy))) return;

        (prey, preyPosition) = (enemy.characterData, enemy.Node.Position);
        Node.GetInChildren<Animator>()?.Play(TargetingMotion);
        marker = EffectManager.Instance.AttachEffect(EffectType.FocusTargetEffect, enemy.Node);
    }

    protected override void Fly()
    {
        // A prey that has left the battle is hunted where it was last seen.
        if (Target is { } target) preyPosition = target.Node.Position;
        else ReturnMarker();

        if (prey is null) base.Fly();
        else if (GoDown) Dive();
        else Climb();
    }

    protected override void Impact(CharacterFSM? target)
    {
        EffectManager.Instance.ShowEffect(EffectType.PteranodonImpactEffect, Node);
        if (Owner is { } owner)
        {
            foreach (var victim in owner.FindHostile(Volume.Sphere(Node.Position, BlastRadius)))
                owner.Strike(victim, BlastWeight);
        }

        DestroyAfter(0);
    }

    protected override void OnDisable() => ReturnMarker();

    private void Climb()
    {
        Node.Rotation = Quaternion.Slerp(Node.Rotation, Rotations.Look((preyPosition - Node.Position).Flat()), DeltaTime);
        Node.Position += Vector3.UnitY * FlyUpSpeed * DeltaTime;
    }

    private void Dive()
    {
        Node.LookAt(preyPosition);
        Node.Position = Node.Position.MoveTowards(preyPosition, diveSpeed * DeltaTime);
        diveSpeed = MathF.Min(diveSpeed + BoostSpeed * DeltaTime, BoostSpeed);
        if (Vector3.Distance(diveStart, Node.Position) >= Vector3.Distance(diveStart, preyPosition)) Impact(Target);
    }

    private void ReturnMarker()
    {
        if (marker is not null) EffectManager.Instance.Return(EffectType.FocusTargetEffect, marker);
        marker = null;
    }
}

/// <summary>Starts the dive when the pteranodon's model reaches the top of its climb.</summary>
public sealed class PteranodonAnimatorEventReceiver : Component, IClipEventReceiver
{
    public void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(PteranodonProjectile.SetGoDown)) Node.GetInParents<PteranodonProjectile>()?.SetGoDown();
    }
}
