namespace Lumenfall.Core;

/// <summary>Hides its node once the node's animator has played its state through.</summary>
public sealed class DisableAfterAnimation : Component
{
    private Animator? animator;

    protected override void OnStart() => animator = Node.Require<Animator>();

    protected override void OnStep()
    {
        if (animator is { NormalizedTime: >= 1 }) Node.SetActive(false);
    }
}
