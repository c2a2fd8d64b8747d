namespace Lumenfall.Engine;

/// <summary>Makes a grid, which is laid out in world space, the world's ground for as long as its node is shown.</summary>
public sealed class NavSurface(NavGrid grid) : Component
{
    public NavGrid Grid => grid;

    protected internal override void OnEnable() => World.Shared<Navigation>().Use(this);

    protected internal override void OnDisable() => World.Shared<Navigation>().Release(this);
}
