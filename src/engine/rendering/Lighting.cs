namespace Lumenfall.Engine;

/// <summary>One sun, an ambient colour and fog. A lit colour is its own times (ambient + sun x facing).</summary>
public sealed class Lighting
{
    /// <summary>The unit direction in which the sunlight travels.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(-0.45f, -0.8f, 0.4f));

    public Color Sun { get; set; } = new(0.52f, 0.49f, 0.42f);

    public Color Ambient { get; set; } = new(0.62f, 0.63f, 0.68f);

    public Color Fog { get; set; } = Color.Hex(0x1b1533);

    /// <summary>The distance from the camera at which the fog begins.</summary>
    public float FogStart { get; set; } = 100;

    public float FogEnd { get; set; } = 200;
}
