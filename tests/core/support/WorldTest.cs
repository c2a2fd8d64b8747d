namespace Lumenfall.Core.Tests;

/// <summary>Base of tests that each need an empty headless world.</summary>
public abstract class WorldTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    protected World World => Host.World;

    public void Dispose() => Host.Dispose();

    protected void ChangeScene()
    {
        World.Resources.AddScene("Next", () => []);
        World.Scenes.Load("Next");
    }
}
