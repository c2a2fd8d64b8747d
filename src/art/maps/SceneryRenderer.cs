using Lumenfall.Battle;
using Lumenfall.Engine;

namespace Lumenfall.Art.Maps;

/// <summary>Shows a landscape and sets the sun and fog for it. The mesh is made only if the map is ever drawn.</summary>
internal sealed class SceneryRenderer(Landscape land) : Renderer
{
    /// <summary>From above the camera's right shoulder: a sun straight behind it would flatten every shape.</summary>
    private static readonly Vector3 Sunlight =
        Vector3.Transform(Vector3.UnitZ, Rotations.Euler(53, BattleScene.CameraYaw - 30, 0));

    public override void Draw(IMeshSink sink) =>
        sink.Draw(World.Shared<Recent>().MeshOf(land), Node.WorldMatrix, Material.Lit, Color.White);

    protected override void OnEnable()
    {
        base.OnEnable();
        var lighting = World.Lighting;
        lighting.SunDirection = Sunlight;
        lighting.Sun = new Color(0.36f, 0.34f, 0.28f);
        lighting.Fog = Color.Hex(land.Fog);
        lighting.FogStart = 38;
        lighting.FogEnd = 80;
    }

    /// <summary>Keeps the last mesh, since most stages are fought on the same map as the one before.</summary>
    private sealed class Recent
    {
        private (Landscape Land, Mesh Mesh)? last;

        public Mesh MeshOf(Landscape land)
        {
            if (last is not { } kept || !ReferenceEquals(kept.Land, land))
            {
                last = kept = (land, Scenery.Model(land));
            }

            return kept.Mesh;
        }
    }
}
