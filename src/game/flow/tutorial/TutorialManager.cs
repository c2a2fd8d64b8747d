namespace Lumenfall.Flow;

/// <summary>Runs the guided introductions of the game's features.</summary>
public sealed class TutorialManager : TMonoSingleton<TutorialManager>
{
    /// <summary>True from a tutorial's first step to its end, also between steps.</summary>
    public bool IsTutorial { get; set; }

    protected override void Initialize()
    {
    }
}
