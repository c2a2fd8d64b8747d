namespace Lumenfall.Battle;

/// <summary>Tells a bow's animator how far it is drawn.</summary>
public sealed class BowAnimatorController(Animator animator) : Component
{
    // The animator has no integer parameters, only numbers, so the state is kept as a whole number.
    public void SetBowState(int state) => animator.SetFloat("BowState", state);
}

/// <summary>Holds an animator at one moment of a state, for a picture.</summary>
public sealed class CaptureAnimatorController : Component
{
    public Animator? Controller { get; set; }

    public bool isPlaying { get; set; }

    public string stateName { get; set; } = "";

    /// <summary>From 0 at the state's start to 1 at its end.</summary>
    public float time { get; set; }

    // After the animators have advanced, so that this is the pose that is drawn.
    protected override void OnLateStep()
    {
        if (isPlaying) Controller?.Seek(stateName, time);
    }
}

/// <summary>Marks the bow that is being tried out.</summary>
public sealed class BowTest : Component;

/// <summary>Marks the camera that takes the pictures.</summary>
public sealed class CameraCapture : Component;
