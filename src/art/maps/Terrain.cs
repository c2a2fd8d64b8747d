/*
 * Gives the height and colour of any point of a landscape's ground and models that ground in one
 * of three ways: a round floor, flagstones with a road, or soil with a road. HeightAt and ColorAt
 * depend only on the point and the landscape, through a hash in place of a random source. Scenery
 * can therefore ask for them at any time and in any order, and its props stand on the same ground
 * that Model builds.
 */
using Lumenfall.Engine;

namespace Lumenfall.Art.Maps;

/// <summary>Models the ground of a landscape. The open ground is level; banks, pools and hills lie beside it.</summary>
internal sealed class Terrain(Landscape land)
{
    /// <summary>
    /// The height of the liquid's flat surface, between the level ground at 0 and the beds at -0.8.
    /// </summary>
    private const float WaterLevel = -0.3f;
    private const float Facet = 1.4f;
    private const float Flagstone = 1.5f;
    private const float TrackHalfWidth = 1.15f;

    private readonly Course course = land.Course;

    public float HeightAt(Vector3 point)
    {
        if (land.IsPaved)
        {
            return 0;
        }

        var beyond = course.Beyond(point);
        var hill = Ramp(beyond, 3, 9) * 2.4f * Noise(point / 7);
        // The offset of 40 reads another part of the noise than the hills do, so that pools do not
        // simply follow their pattern.
        var lowland = Noise(point / 5 + new Vector3(40));
        // Pools begin 0.4 beyond the edge, which keeps the open ground level. A higher share
        // lowers the threshold: at 0 the noise must pass 0.8, and at 0.5 only 0.45, so more of the
        // land is flooded.
        var pool = Ramp(beyond, 0.4f, 1.8f) * Ramp(lowland, 0.8f - land.Pools * 0.7f, 0.9f - land.Pools * 0.7f);
        var stream = 1 - Ramp(course.FromStream(point), Course.StreamHalfWidth - 0.7f, Course.StreamHalfWidth + 0.2f);
        // Taking the larger of the two keeps the bed at -0.8 where a pool and the stream overlap,
        // instead of digging twice.
        return float.Lerp(hill, -0.8f, MathF.Max(pool, stream));
    }

    /// <summary>
    /// The weights add up to 1, so the result stays between the dark and the light colour: broad
    /// patches with a fine speckle over them.
    /// </summary>
    public Color ColorAt(Vector3 point) => Color.Lerp(Color.Hex(land.Ground.Dark), Color.Hex(land.Ground.Light),
        0.7f * Noise(point / 4) + 0.3f * Hash(point.X * 31, point.Z * 17));

    public void Model(MeshBuilder mesh)
    {
        if (course.FloorRadius > 0)
        {
            ModelFloor(mesh);
        }
        else if (land.IsPaved)
        {
            ModelFlagstones(mesh);
            // The lower ribbon is wider by 0.18 on each side and shows as an edging. The lifts of
            // 0.01 and 0.02 keep the ribbons and the stones out of one plane.
            ModelRoad(mesh, Color.Hex(0xf0c860), TrackHalfWidth, 0.01f);
            ModelRoad(mesh, Color.Hex(land.Road), TrackHalfWidth - 0.18f, 0.02f);
        }
        else
        {
            ModelSoil(mesh);
            ModelRoad(mesh, Color.Lerp(Color.Hex(land.Road), Color.Hex(land.Ground.Dark), 0.5f), TrackHalfWidth + 0.22f, 0.01f);
            ModelRoad(mesh, Color.Hex(land.Road), TrackHalfWidth, 0.02f);
        }
    }

    /// <summary>
    /// Needs two different bounds, since it divides by their difference. From 1 to 3, a value of 2
    /// gives 0.5.
    /// </summary>
    private static float Ramp(float value, float from, float to) => Math.Clamp((value - from) / (to - from), 0, 1);

    private static float Hash(float x, float z)
    {
        // Both coordinates are floored, so a whole unit cell shares one value. The sum may be
        // negative or overflow, so this must run unchecked.
        var bits = (uint)((int)MathF.Floor(x) * 374761 + (int)MathF.Floor(z) * 668263) * 0x2c1b3c6d;
        // The shift leaves 24 bits, which a float holds exactly, so the result is at least 0 and
        // always below 1.
        return ((bits ^ bits >> 15) * 0x297a2d39 >> 8) / (float)(1 << 24);
    }

    /// <summary>Soft patches from 0 to 1, about a unit across.</summary>
    private static float Noise(Vector3 at)
    {
        var (across, along) = (Ease.Smooth.Apply(at.X - MathF.Floor(at.X)), Ease.Smooth.Apply(at.Z - MathF.Floor(at.Z)));
        return float.Lerp(
            float.Lerp(Hash(at.X, at.Z), Hash(at.X + 1, at.Z), across),
            float.Lerp(Hash(at.X, at.Z + 1), Hash(at.X + 1, at.Z + 1), across),
            along);
    }

    /// <summary>Eases the circuit's two hairpins, on which the edges of a wide ribbon would fold over.</summary>
    private static Vector3[] Rounded(Vector3[] road)
    {
        const int Reach = 2;
        // Each point becomes the mean of itself and two neighbours on either side. Adding the
        // length keeps the index from going negative: on a road of 20 points, point 0 averages 18,
        // 19, 0, 1 and 2.
        return [.. road.Select((_, middle) => Enumerable.Range(middle + road.Length - Reach, 2 * Reach + 1)
            .Select(i => road[i % road.Length]).Aggregate(Vector3.Add) / (2 * Reach + 1))];
    }

    private void ModelSoil(MeshBuilder mesh)
    {
        var extent = course.Extent;
        // Two extra corners carry the grid past the far edge: a width of 15 gives 12 corners, the
        // last at 15.4 or more.
        var corners = new Vector3[(int)(extent.Width / Facet) + 2, (int)(extent.Height / Facet) + 2];
        for (var i = 0; i < corners.GetLength(0); i++)
        {
            for (var j = 0; j < corners.GetLength(1); j++)
            {
                // The shift breaks up the regular grid. It stays under 0.55 of a cell, so
                // neighbouring corners cannot swap places and fold a facet.
                var (x, z) = (i + Hash(i, j) * 0.55f, j + Hash(j, -i) * 0.55f);
                var at = new Vector3(extent.X + x * Facet, 0, extent.Y + z * Facet);
                corners[i, j] = at with { Y = HeightAt(at) };
                if (i > 0 && j > 0)
                {
                    ModelFacet(mesh, corners[i - 1, j - 1], corners[i - 1, j], corners[i, j]);
                    ModelFacet(mesh, corners[i - 1, j - 1], corners[i, j], corners[i, j - 1]);
                }
            }
        }
    }

    private void ModelFacet(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c)
    {
        var isShore = MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) < WaterLevel;
        var color = ColorAt((a + b + c) / 3);
        mesh.Triangle(isShore ? Color.Lerp(color, Color.Hex(land.Road), 0.35f).Darker(0.08f) : color, a, b, c);
        if (isShore)
        {
            // The liquid covers the whole facet, even under a corner that stands above it, where
            // the ground hides it. The shoreline is thus where the two triangles cut each other.
            mesh.Glowing(land.LiquidGlow).Triangle(Surface(a), Surface(b), Surface(c));
        }

        // Paler where it is shallow, which reads as foam or as a glowing rim.
        (Vector3, Color) Surface(Vector3 bed) => (
            bed with { Y = WaterLevel },
            Color.Hex(land.Liquid).Lighter(0.4f * Ramp(bed.Y, -0.8f, 0) + 0.1f * Hash(bed.X, bed.Z)));
    }

    private void ModelFlagstones(MeshBuilder mesh)
    {
        var extent = course.Extent;
        for (var (row, z) = (0, extent.Y); z < extent.Max.Y; row++, z += Flagstone)
        {
            // Odd rows start half a stone, or 0.75, further left, which staggers the joints and
            // still covers the left edge.
            for (var x = extent.X - row % 2 * Flagstone / 2; x < extent.Max.X; x += Flagstone)
            {
                // Shaded from corner to corner, so that each stone stands out without a joint being modelled.
                var at = new Vector3(x, 0, z);
                var color = ColorAt(at).Darker(0.45f * Ramp(course.Beyond(at), 0, 6));
                var (near, far) = ((at, color.Darker(0.12f)), (at + new Vector3(Flagstone, 0, Flagstone), color.Lighter(0.07f)));
                mesh.Triangle(near, (at + Vector3.UnitZ * Flagstone, color), far)
                    .Triangle(near, far, (at + Vector3.UnitX * Flagstone, color));
            }
        }
    }

    private void ModelRoad(MeshBuilder mesh, Color color, float halfWidth, float lift)
    {
        var road = Rounded(course.Road);
        for (var i = 0; i < road.Length; i++)
        {
            var next = (i + 1) % road.Length;
            // A stretch with either end at the stream is left out, and the bridge spans the gap.
            if (MathF.Min(course.FromStream(road[i]), course.FromStream(road[next])) > Course.StreamHalfWidth + 0.3f)
            {
                var shade = land.IsPaved ? 0 : 0.05f;
                mesh.Triangle(color.Darker(shade * Hash(i, 1)), Edge(i, -1), Edge(next, -1), Edge(next, 1));
                mesh.Triangle(color.Lighter(shade * Hash(i, 2)), Edge(i, -1), Edge(next, 1), Edge(i, 1));
            }
        }

        Vector3 Edge(int i, int side)
        {
            // The direction runs from the previous point to the next, and the ragged offset
            // depends only on the point and the side. Two stretches that meet at a point thus get
            // the same edge there and leave no crack.
            var along = road[(i + 1) % road.Length] - road[(i + road.Length - 1) % road.Length];
            var across = Vector3.Cross(Vector3.UnitY, along).Normalized();
            return road[i] + across * side * (halfWidth + (land.IsPaved ? 0 : 0.5f * Hash(i, side))) + Vector3.UnitY * lift;
        }
    }

    /// <summary>A round floor of ringed stones with an inlaid emblem, on a shaft that rises out of the clouds.</summary>
    private void ModelFloor(MeshBuilder mesh)
    {
        const int Rings = 6;
        const int Stones = 24;
        const float CloudLevel = -9;
        var (rim, inlay, wall) = (course.FloorRadius + 1.3f, Color.Hex(land.Road), Color.Hex(land.Ground.Dark));
        for (var ring = 0; ring < Rings; ring++)
        {
            for (var stone = 0; stone < Stones; stone++)
            {
                // The sampling points are spread apart only to give each stone its own tint; they
                // are not where the stone lies.
                var color = ColorAt(new Vector3(ring * 5, 0, stone * 3)).Darker((ring + stone) % 2 * 0.06f);
                mesh.Turn(0, stone * 360f / Stones, 0)
                    .Band(color, color.Darker(0.08f), rim * ring / Rings, rim * (ring + 1) / Rings, 1, 360f / Stones);
            }
        }

        // The outer ring ends at the rim less 1.3, which is the floor radius itself, so it marks
        // the edge of the floor.
        var emblem = mesh.Glowing(0.6f).At(0, 0.02f, 0).Band(inlay, inlay, 2.7f, 2.85f, Stones)
            .Band(inlay, inlay, rim - 1.5f, rim - 1.3f, Stones);
        emblem.Around(8, ray => ray.Triangle(inlay, new(0.3f, 0, 1.1f), new(-0.3f, 0, 1.1f), new(0, 0, 2.4f)));
        mesh.Lathe(Stones, 360,
            (rim - 2, CloudLevel, wall.Darker(0.4f)), (rim - 1.2f, -1.6f, wall), (rim, -0.8f, wall), (rim, 0, wall));

        // The clouds have a random source of their own, so they use up none of Scenery's draws.
        var (sky, random) = (Color.Hex(land.Liquid), new Random(1));
        mesh.Glowing().At(0, CloudLevel, 0).Band(sky, sky.Lighter(0.3f), 0, 30)
            .Band(sky.Lighter(0.3f), sky.Lighter(0.5f), 30, 70);
        mesh.Around(70, cloud => cloud.Glowing(0.75f).At(0, CloudLevel, random.Range(rim, 38)).Scale(1, 0.45f, 1)
            .Around(3, puff => puff.At(0, 0, 1.3f).Dome(sky.Lighter(random.Range(0.65f, 0.9f)), random.Range(1.2f, 2.4f), 7, 2)));
    }
}
