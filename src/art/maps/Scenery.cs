/*
 * Turns a landscape into a single mesh by running a fixed series of steps over one builder, one
 * seeded random source and one list of occupied spots. The terrain is modelled first, then the
 * bridge, the border, the clusters of props and the litter. Border and cluster props go through
 * Place, which records their room so that later ones keep clear. The steps share the random
 * source, so reordering them or changing how many numbers one draws alters the layout after it.
 */
using Lumenfall.Battle;
using Lumenfall.Engine;

namespace Lumenfall.Art.Maps;

/// <summary>Models a whole landscape as one mesh: the terrain and everything that stands on it.</summary>
internal sealed class Scenery
{
    /// <summary>Nothing farther than this from the open ground is ever seen clearly.</summary>
    private const float Depth = 15;

    private const float BorderSpacing = 5.5f;
    private const int RimProps = 16;

    /// <summary>The share of a prop's shadow that its trunk or crown fills.</summary>
    private const float Girth = 0.7f;

    /// <summary>From a prop's foot to the ground that the camera sees behind it, for each unit of its height.</summary>
    private static readonly Vector3 Behind = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0, BattleScene.CameraYaw, 0))
        / MathF.Tan(float.DegreesToRadians(BattleScene.CameraPitch));

    /// <summary>The shares of a prop's height at which it must be clear of the open ground, as the camera sees it.</summary>
    private static readonly float[] Tiers = [0, 0.5f, 1];

    private readonly MeshBuilder mesh = new();
    /// <summary>
    /// The fixed seed gives a landscape the same scenery each time it is modelled.
    /// </summary>
    private readonly Random random = new(7);
    /// <summary>
    /// Feet and scaled shadow radii of the props placed so far. Litter is neither recorded here nor
    /// checked against it.
    /// </summary>
    private readonly List<(Vector3 At, float Radius)> taken = [];
    private readonly Landscape land;
    private readonly Course course;
    private readonly Terrain terrain;

    private Scenery(Landscape land) => (this.land, course, terrain) = (land, land.Course, new Terrain(land));

    public static Mesh Model(Landscape land)
    {
        var scenery = new Scenery(land);
        scenery.terrain.Model(scenery.mesh);
        scenery.BuildBridge();
        // The border comes before the clusters, which then fill in around it; the other way round,
        // props already standing would cost it places.
        scenery.LineBorder();
        scenery.PlantClusters();
        scenery.StrewLitter();
        return scenery.mesh.Build();
    }

    private void BuildBridge()
    {
        if (!course.HasStream)
        {
            return;
        }

        var bridge = mesh.At(course.Bridge);
        for (var plank = -5; plank <= 5; plank++)
        {
            // The planks' tops are at 0.025, a hair above the road's upper ribbon at 0.02. Each is
            // 0.45 deep at a spacing of 0.5, which leaves gaps of 0.05.
            bridge.At(0, -0.04f, plank * 0.5f)
                .Box(Nature.Vary(0xb07a48, random), 2 * Course.BridgeHalfWidth + 0.6f, 0.13f, 0.45f);
        }

        var wood = Color.Hex(0x84522e);
        bridge.BothSides(side => side.At(Course.BridgeHalfWidth + 0.25f, 0.55f, 0).Box(wood, 0.12f, 0.12f, 5)
            .Around(2, end => end.At(0, -0.25f, 2.4f).Box(wood, 0.22f, 0.9f, 0.22f)));
    }

    private void LineBorder()
    {
        if (land.Border is not { } prop)
        {
            return;
        }

        var spacing = course.FloorRadius > 0 ? 2.4f : BorderSpacing;
        var spots = course.FloorRadius > 0
            ? Enumerable.Range(0, RimProps).Select(OnRim)
            : course.Road.SelectMany(point => new[] { point + Vector3.UnitX * 3.3f, point - Vector3.UnitX * 3.3f });
        foreach (var spot in spots)
        {
            // Candidates lie 3.3 to either side along X whichever way the road runs, so those that
            // land on open ground are dropped here. Placed props join the list at once, which
            // thins out the rest.
            if (course.Beyond(spot) > 0.2f && taken.All(other => Vector3.Distance(other.At, spot) > spacing))
            {
                Place(prop, spot, 1);
            }
        }
    }

    /// <summary>
    /// Neighbours are about 0.39 of this circle's radius apart. With a floor radius of 5 that is
    /// 2.2, under the spacing of 2.4, so LineBorder would skip every other place.
    /// </summary>
    private Vector3 OnRim(int place) =>
        Vector3.Transform(Vector3.UnitZ * (course.FloorRadius + 0.7f), Rotations.Euler(0, place * 360f / RimProps, 0));

    private void PlantClusters()
    {
        foreach (var heart in Spots(perUnit: land.Props.Length > 0 ? (land.IsPaved ? 0.35f : 0.45f) : 0))
        {
            // Thickest along the verge, which is the part that the narrow screen shows.
            if (course.Beyond(heart) is var beyond && (beyond is < 0 or > Depth || random.NextSingle() > 1.5f / (beyond + 0.1f)))
            {
                // Hearts up to 1.4 beyond the edge are all kept; at 5.9 one in four is, and at
                // 14.9 one in ten.
                continue;
            }

            var prop = random.Pick(land.Props);
            for (var left = random.Range(1, 4); left > 0; left--)
            {
                var spot = heart + new Vector3(random.Range(-1.5f, 1.5f), 0, random.Range(-1.5f, 1.5f));
                if (random.Range(0.8f, 1.15f) is var scale && HasRoom(prop, spot, scale))
                {
                    Place(prop, spot, scale);
                }
            }
        }
    }

    private void StrewLitter()
    {
        foreach (var spot in Spots(perUnit: land.Litter.Length == 0 ? 0 : land.IsPaved ? 0.15f : 0.55f))
        {
            if (course.Beyond(spot) < 4 && course.FromRoad(spot) > 1.7f && IsDry(spot))
            {
                var ground = mesh.At(spot with { Y = terrain.HeightAt(spot) });
                random.Pick(land.Litter).Model(ground.Turn(0, random.Range(0, 360), 0), random);
            }
        }
    }

    private IEnumerable<Vector3> Spots(float perUnit)
    {
        var extent = course.Extent;
        // Spots are drawn lazily, in between the draws that the caller's loop makes, so collecting
        // them into a list first would change the layout.
        return Enumerable.Range(0, (int)(extent.Width * extent.Height * perUnit))
            .Select(_ => new Vector3(random.Range(extent.X, extent.Max.X), 0, random.Range(extent.Y, extent.Max.Y)));
    }

    private bool IsDry(Vector3 spot) => terrain.HeightAt(spot) > -0.05f && course.FromStream(spot) > Course.StreamHalfWidth + 1;

    /// <summary>
    /// With a camera pitch of 45 degrees, a prop 3 high is tested at its foot and at 1.5 and 3
    /// units behind it. Neighbouring shadows may overlap by a twentieth of their summed radii.
    /// </summary>
    private bool HasRoom(Prop prop, Vector3 spot, float scale) =>
        Tiers.All(tier => course.Beyond(spot + Behind * prop.Height * scale * tier) > prop.Radius * scale * Girth)
        && IsDry(spot)
        && taken.All(other => Vector3.Distance(other.At, spot) > (other.Radius + prop.Radius * scale) * 0.95f);

    private void Place(Prop prop, Vector3 spot, float scale)
    {
        taken.Add((spot, prop.Radius * scale));
        var height = terrain.HeightAt(spot);
        // On a hill the foot is sunk by 0.1, so that its downhill side does not hang in the air.
        var stand = mesh.At(spot with { Y = height > 0 ? height - 0.1f : height }).Scale(scale);
        // The shadow is a flat disc that a slope would cut through, so only level ground gets one.
        if (height == 0)
        {
            var shade = terrain.ColorAt(spot).Darker(land.IsPaved ? 0.42f : 0.22f);
            stand.At(-0.12f, 0.015f, 0.05f).Band(shade.Darker(0.15f), shade, 0, prop.Radius, 9);
        }

        prop.Model(stand.Turn(0, BattleScene.CameraYaw + random.Range(-30f, 30f), 0), random);
    }
}
