namespace Lumenfall.Battle;

/// <summary>Shifts the colours of the camera on its node apart, for a player who is colour-blind.</summary>
public sealed class ColorBlindCorrection : Component
{
    private readonly ScreenEffect pass = new(ScreenEffect.ColorBlindCorrection);

    /// <summary>0 for weak red vision, 1 for green, 2 for blue.</summary>
    public int mode { get => pass.Variant; set => pass.Variant = value; }

    protected override void OnEnable() => Node.Require<Camera>().Effects.Add(pass);

    protected override void OnDisable() => Node.Get<Camera>()?.Effects.Remove(pass);
}

/// <summary>
/// Recolours up to three parts of a model at its first frame. A part is a mesh below the target, found by its name.
/// </summary>
public sealed class CustomColorSetter : Component
{
    public MeshRenderer? TargetMeshRenderer { get; init; }

    public string Color1Param { get; init; } = "_Color01";

    public Color OverrideColor1 { get; init; } = Color.White;

    public string Color2Param { get; init; } = "_Color02";

    public Color OverrideColor2 { get; init; } = Color.White;

    public string Color3Param { get; init; } = "_Color03";

    public Color OverrideColor3 { get; init; } = Color.White;

    protected override void OnStart()
    {
        Recolour(Color1Param, OverrideColor1);
        Recolour(Color2Param, OverrideColor2);
        Recolour(Color3Param, OverrideColor3);
    }

    private void Recolour(string part, Color color)
    {
        if (part.Length > 0) TargetMeshRenderer?.Node.FindDeep(part)?.Get<MeshRenderer>()?.Tint = color;
    }
}
