/*
 * Answers which bodies touch a volume without testing them all. Rebuild places each body and files
 * it under the cell of its centre, as a linked list threaded through the entries by index. Near
 * then walks the cells within reach, or scans a whole list, and Consider makes the exact test.
 * Answers reflect the placements of the last Rebuild, and the result lists are reused from call to
 * call.
 */
using System.Runtime.InteropServices;

namespace Lumenfall.Engine;

/// <summary>The bodies of one moment, sorted into square cells that repeat across the ground.</summary>
internal sealed class BodyGrid
{
    private const float CellSize = 2;
    private const int Side = 32;
    private const int NoBody = -1;

    private readonly int[] firstInCell = new int[Side * Side];
    private readonly List<Entry> entries = [];
    private readonly List<Body> found = [];
    private readonly List<Entry> outsiders = [];
    private int outsidersOf;
    private float widestBody;

    public void Rebuild(ActiveList<Body> bodies)
    {
        Array.Fill(firstInCell, NoBody);
        entries.Clear();
        // Group 0 never reaches Outside, so this makes the next ignored group filter the new
        // entries.
        outsidersOf = 0;
        widestBody = 0;
        foreach (var body in bodies)
        {
            body.Place();
            var placed = body.Placed;
            var cell = Cell(Index(placed.Center.X), Index(placed.Center.Z));
            // The new entry points to the cell's former first one and then takes its place.
            entries.Add(new Entry(placed, body.Layer, body, firstInCell[cell]));
            firstInCell[cell] = entries.Count - 1;
            widestBody = MathF.Max(widestBody, placed.Radius);
        }
    }

    /// <summary>The bodies that touch a volume. The answer holds until the next question.</summary>
    public ReadOnlySpan<Body> Near(in Volume volume, Layers layers, int ignoredGroup = 0)
    {
        found.Clear();
        var all = CollectionsMarshal.AsSpan(ignoredGroup == 0 ? entries : Outside(ignoredGroup));
        // Bodies are filed by centre only, so the search widens by the largest radius: a volume of
        // radius 1 looks 1.5 beyond its half size when the widest body has 0.5.
        var reach = volume.HalfSize + new Vector3(volume.Radius + widestBody);
        var (left, right) = (Index(volume.Center.X - reach.X), Index(volume.Center.X + reach.X));
        var (near, far) = (Index(volume.Center.Z - reach.Z), Index(volume.Center.Z + reach.Z));

        // A volume that spans more cells than there are bodies is quicker to check against them all.
        if (ignoredGroup != 0 || right - left >= Side || far - near >= Side
            || (right - left + 1) * (far - near + 1) > all.Length)
        {
            foreach (ref readonly var entry in all)
            {
                Consider(entry, volume, layers);
            }
        }
        else
        {
            // Fewer than Side cells are spanned each way here, so no wrapped cell comes up twice
            // and no body is found twice. The links index into entries, which is why a filtered
            // list is scanned instead.
            for (var row = near; row <= far; row++)
            {
                for (var column = left; column <= right; column++)
                {
                    for (var i = firstInCell[Cell(column, row)]; i != NoBody; i = all[i].NextInCell)
                    {
                        Consider(all[i], volume, layers);
                    }
                }
            }
        }

        return CollectionsMarshal.AsSpan(found);
    }

    private static int Index(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    /// <summary>
    /// The mask needs Side to be a power of two and also wraps negatives: column 33 becomes 1, and
    /// -1 becomes 31. Bodies 64 units apart thus share a cell, and Touches tells them apart.
    /// </summary>
    private static int Cell(int column, int row) => (row & (Side - 1)) * Side + (column & (Side - 1));

    /// <summary>The bodies that are not of a group. Its members ask one after the other, so the last answer is kept.</summary>
    private List<Entry> Outside(int group)
    {
        // A group changed after this filtering goes unnoticed until another group is asked for or
        // the grid is rebuilt.
        if (outsidersOf != group)
        {
            outsidersOf = group;
            outsiders.Clear();
            foreach (ref readonly var entry in CollectionsMarshal.AsSpan(entries))
            {
                if (entry.Body.Group != group)
                {
                    outsiders.Add(entry);
                }
            }
        }

        return outsiders;
    }

    private void Consider(in Entry entry, in Volume volume, Layers layers)
    {
        if ((entry.Layer & layers) != 0 && entry.Placed.Touches(volume))
        {
            found.Add(entry.Body);
        }
    }

    private readonly record struct Entry(Volume Placed, Layers Layer, Body Body, int NextInCell);
}
