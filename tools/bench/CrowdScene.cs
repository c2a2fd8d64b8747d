/*
 * Builds a fixed-size crowd for timing the renderer: a map in one mesh, rows of spinning figures
 * made of many small nodes, some effects and a camera. Build fills the current world and returns
 * the camera. Colours and trees come from the world's random source, map first, so their order of
 * use affects the look.
 */
using Lumenfall.Engine;

namespace Lumenfall.Tools.Bench;

/// <summary>The heaviest battle: fifty figures of fifteen moving parts, all in view, on a map, with effects.</summary>
internal static class CrowdScene
{
    private const int Figures = 50;
    private const int PartsEach = 15;
    private const int Columns = 6;

    public static Camera Build(World world)
    {
        (world.Lighting.Fog, world.Lighting.FogStart, world.Lighting.FogEnd) = (Color.Hex(0xbfe6ff), 38, 70);
        Node.Spawn("Map", new MeshRenderer(MeshBuilder.Make(mesh => Map(mesh, world.Random))));

        // These meshes are made once and shared by all figures; the renderers add the differences
        // in tint and flash.
        var body = MeshBuilder.Make(mesh => mesh.Sphere(Color.White, 0.42f, 10, 7));
        var limb = MeshBuilder.Make(mesh => mesh.At(0, 0, 0.4f).Sphere(Color.White, 0.17f));
        var shadow = MeshBuilder.Make(mesh => mesh.Band(Color.Black.WithAlpha(0.45f), Color.Clear, 0, 0.9f));
        var spark = MeshBuilder.Make(mesh => mesh.Sphere(Color.White, 0.15f, 4, 2));
        var ring = MeshBuilder.Make(mesh => mesh.Band(Color.Clear, Color.Hex(0xff9a2e), 1, 2.2f));
        for (int i = 0; i < Figures; i++)
        {
            var tint = new Color(world.Random.NextSingle(), world.Random.NextSingle(), world.Random.NextSingle()).Lighter(0.3f);
            // Six columns and, by whole-number division, nine rows. Figure 49 falls in column 1
            // and row 8, at x -2.4 and z 9.
            var figure = Node.Spawn("Figure", new Spinner()).At(i % Columns * 1.6f - 4, 0, i / Columns * 2 - 7);
            figure.With(new Node("Shadow", new MeshRenderer(shadow, Material.Translucent)).At(0, 0.05f, 0));
            for (int part = 0; part < PartsEach; part++)
            {
                // Parts 0 and 1 are the stacked bodies at heights 0.5 and 1.25. The other thirteen
                // are limbs, whose mesh lies 0.4 off centre, so the turn of 70 degrees per part
                // spreads them around the body. Every eleventh figure flashes.
                var renderer = new MeshRenderer(part < 2 ? body : limb) { Tint = tint, Flash = i % 11 == 0 ? 0.7f : 0 };
                float height = part < 2 ? 0.5f + part * 0.75f : part * 0.06f;
                figure.With(new Node("Part", renderer).At(0, height, 0).Rotated(0, part * 70, 0).OnLayer(Layers.Character));
            }

            // Figures 0, 8 and so on up to 48 carry effects, seven in all.
            if (i % 8 != 0) continue;
            var sparks = new ParticleStyle(spark, 40) { Loops = true, Emission = 0.6f, Outward = (2, 4), Upward = (2, 5) };
            figure.With(new Node("Effect", new ParticleEmitter(sparks), new MeshRenderer(ring, Material.Glowing)).At(0, 0.3f, 0));
        }

        var camera = new Camera { FieldOfView = 30 };
        // Equal height and distance with a pitch of 45 degrees aim at the origin, about 36 units
        // away and just short of where the fog starts.
        Node.Spawn("Camera", camera).At(0, 25.5f, -25.5f).Rotated(45, 0, 0);
        return camera;
    }

    private static void Map(MeshBuilder mesh, Random random)
    {
        const int Reach = 60;
        for (int x = -Reach; x < Reach; x++)
        {
            for (int z = -Reach; z < Reach; z++)
            {
                // The test holds for x from -2 to 1, which makes a path four squares wide.
                var ground = Color.Hex(Math.Abs(x + 0.5f) < 2 ? 0xe0bd7cu : 0x6fbf53u).Darker(random.NextSingle() * 0.08f);
                mesh.Quad(ground, new(x, 0, z), new(x, 0, z + 1), new(x + 1, 0, z + 1), new(x + 1, 0, z));
                // Trees stay off the path and its edges, and stand on about one in nine of the
                // other squares.
                if (Math.Abs(x) < 5 || random.Next(9) != 0) continue;
                for (int tier = 0; tier < 3; tier++)
                    mesh.At(x, 0.4f + tier * 0.7f, z).Cone(Color.Hex(0x2f9455), 1 - tier * 0.25f, 1.3f);
            }
        }
    }

    private sealed class Spinner : Component
    {
        /// <summary>
        /// The angle is computed from the clock, not added up, so the speed of turning does not
        /// depend on the frame rate.
        /// </summary>
        protected override void OnStep() => Node.Rotated(0, (float)World.Time.Now * 90, 0);
    }
}
