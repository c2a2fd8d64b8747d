namespace Lumenfall.Battle;

/// <summary>Flies straight and hits the first enemy that its trigger touches.</summary>
public class Projectile : Component, ITriggerListener
{
    private const float Lifetime = 5;

    private CharacterData? shooter;
    private float elapsedTime;

    /// <summary>The fighter that fired it; none once that has left the battle, even if its pool has reused it since.</summary>
    public CharacterFSM? Owner => shooter?.fsm.OrNull();

    public Vector3 Direction { get; private set; }

    /// <summary>Units a second.</summary>
    public float Speed { get; init; }

    /// <summary>True while it flies.</summary>
    public bool started { get; private set; }

    /// <summary>A note of the template's. It does not end a flight: <see cref="CheckProjectileExpired"/> does.</summary>
    public float TimeoutCount { get; init; }

    /// <summary>The seconds for which it stays after an impact.</summary>
    public float DestroyDelay { get; init; } = 1;

    public double Weight { get; private set; }

    public EffectType ImpactEffect { get; init; }

    public virtual void InitializeProjectile(CharacterFSM owner, Vector3 start, Vector3 direction, double weight, int sequence)
    {
        (shooter, Direction, Weight, elapsedTime, started) = (owner.characterData, direction, weight, 0, true);
        (Node.Position, Node.Forward) = (start, direction);
        Node.SetActive(true);
    }

    public virtual void OnTriggerEnter(Body body)
    {
        // A spent shot lingers for its impact, and would otherwise strike whoever touches it then a second time.
        if (!started) return;

        if (Owner is not { } owner) Vanish();
        else if (body.Node.Get<CharacterFSM>() is { } other && other != owner && !owner.IsSameTeam(other)) OnTouch(other);
    }

    protected virtual void OnTouch(CharacterFSM enemy) => Impact(enemy);

    protected virtual void Impact(CharacterFSM? target)
    {
        if (target is not null) Owner?.Strike(target, Weight);
        if (ImpactEffect != EffectType.None) EffectManager.Instance.ShowEffect(ImpactEffect, Node);
        DestroyAfter(DestroyDelay);
    }

    protected virtual bool CheckProjectileExpired() => elapsedTime >= Lifetime;

    protected virtual void Fly() => Node.Position += Direction * Speed * DeltaTime;

    protected void DestroyAfter(float seconds)
    {
        started = false;
        if (seconds > 0) After(seconds, Vanish);
        else Vanish();
    }

    protected override void OnStep()
    {
        if (!started) return;

        elapsedTime += DeltaTime;
        if (CheckProjectileExpired()) Vanish();
        else Fly();
    }

    private void Vanish() => CharacterInstanceManager.Instance.ReturnProjectileInstance(this);
}
