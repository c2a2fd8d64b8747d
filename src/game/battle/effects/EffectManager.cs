namespace Lumenfall.Battle;

/// <summary>Holds the template of each effect.</summary>
public sealed class EffectBox(IReadOnlyDictionary<EffectType, Template> effects) : Component
{
    public IReadOnlyDictionary<EffectType, Template> Effects => effects;

    public Template? TryGetResources(EffectType type) => effects.GetValueOrDefault(type);
}

/// <summary>
/// Pools the battle's effects. An effect frees itself by hiding its node; a type without a template shows nothing.
/// </summary>
public sealed class EffectManager : TMonoSingleton<EffectManager>
{
    private const int FrameRate = 60;

    private readonly NodePools<EffectType> pools;
    private EffectBox? effectBox;

    public EffectManager() => pools = new(this);

    /// <summary>Shows a free instance at the origin. Showing it is what starts its particles anew.</summary>
    public Node? Pop(EffectType type) => ShowEffect(type, Vector3.Zero);

    public Node? ShowEffect(EffectType type) => Pop(type);

    public Node? ShowEffect(EffectType type, Node target) => ShowEffect(type, target.Position);

    public Node? ShowEffect(EffectType type, Vector3 position)
    {
        if (pools.Take(type, effectBox?.TryGetResources(type)) is not { } effect) return null;

        (effect.Position, effect.LocalRotation, effect.LocalScale) = (position, Quaternion.Identity, Vector3.One);
        effect.SetActive(true);
        return effect;
    }

    /// <summary>Shows an effect that goes with a node until it is handed to <see cref="Return"/>.</summary>
    public Node? AttachEffect(EffectType type, Node parent)
    {
        var effect = Pop(type);
        effect?.SetParent(parent);
        return effect;
    }

    public void Return(EffectType type, Node effect) => pools.Return(type, effect);

    public void TurnOffEffect(EffectType type) =>
        pools[type].Children.FirstOrDefault(effect => effect.IsActiveSelf)?.SetActive(false);

    public void TurnOffAllEffects()
    {
        foreach (var effect in pools.Instances) effect.SetActive(false);
    }

    protected override void Initialize()
    {
        World.TargetFrameRate = FrameRate;
        effectBox = World.Resources.Load<Template>(BattlePaths.EffectBox)?.Instantiate<EffectBox>(Node);
    }
}
