namespace Lumenfall.Core;

/// <summary>Keeps its node turned the way a camera looks: the main camera unless another is set.</summary>
public sealed class Billboard : Component
{
    public Camera? mainCam { get; set; }

    protected override void OnEnable() => mainCam = mainCam.OrNull() ?? Camera.Main;

    protected override void OnLateStep()
    {
        if (mainCam.Exists()) Node.Forward = mainCam.Node.Forward;
    }
}
