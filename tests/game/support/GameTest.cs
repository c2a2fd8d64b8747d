using Lumenfall.Battle;
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.Player;

namespace Lumenfall.Game.Tests;

/// <summary>Gives each test a game of its own and a real server behind it, not yet launched.</summary>
public abstract class GameTest(RigOptions? options = null) : IDisposable
{
    protected static GameManager Battle => GameManager.Instance;

    protected GameRig Rig { get; } = new(options);

    protected HeadlessHost Host => Rig.Host;

    protected UserManager User => Rig.User;

    public void Dispose()
    {
        Rig.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>What a new login would bring that the game does not hold, once the battle's kills are reported.</summary>
    protected List<string> Disagreements()
    {
        Rig.ReportKills();
        return Rig.Disagreements();
    }

    /// <summary>Nothing was refused, and a new login would bring what the game holds.</summary>
    protected void AssertServerAgrees()
    {
        Assert.Empty(Disagreements());
        Assert.Empty(Rig.Link.Refused);
    }
}
