/*
 * Lays models out in a grid in a fresh world and takes one picture of each sheet. Take gives Sheet
 * a layout, a heading and a function that builds the figures. Sheet calls that function only after
 * it has made the new world, because Build and Monsters find their templates through
 * World.Current. Posed depends on the single step that Sheet runs before the shot.
 */
using Lumenfall.Art.Items;
using Lumenfall.Engine;

namespace Lumenfall.Tools.Tours;

/// <summary>Sheets of the costumes, the equipment, the monsters, the summons and the key poses, seen as in the battle.</summary>
internal sealed class FighterShots : IShotList
{
    /// <summary>
    /// Costume 9 wears gear 27, the last of the 28 items, so more costumes would need a smaller
    /// gear step than 3.
    /// </summary>
    private const int Costumes = 10;
    private const int Items = 28;
    private const float CameraPitch = 42;
    private const float CameraDistance = 80;
    /// <summary>
    /// Headings are in degrees around the vertical axis; Front and Back lie 180 apart.
    /// </summary>
    private const float Front = 165;
    private const float Back = -15;
    private const float Side = 115;

    private static readonly string[] Summons =
    [
        "Fighters/Raptor", "Fighters/TRex", "Fighters/Brachio", "Projectiles/Mammoth", "Projectiles/Pteranodon",
        "Fighters/Tombstone", "Fighters/Minion1", "Fighters/Minion2", "Fighters/Minion3",
        "Projectiles/Arrow", "Projectiles/Needles", "Projectiles/Fireball", "Projectiles/Venom",
    ];

    /// <summary>
    /// Each time is in seconds into its state and becomes a figure of its own: 20 in all, or five
    /// rows of four.
    /// </summary>
    private static readonly (string State, float[] Times)[] KeyPoses =
    [
        ("Run", [0.11f, 0.34f]), ("Attack1", [0.17f, 0.3f]), ("Combo1", [0.17f, 0.3f]), ("Combo2", [0.17f, 0.3f]),
        ("ShieldBash", [0.22f, 0.4f]), ("Shout", [0.28f, 0.5f]), ("Whirlwind", [0.5f]), ("ForceBurst", [0.44f]),
        ("Summon", [0.5f]), ("DragonBreath", [0.5f]), ("Victory", [0.95f]),
        ("Knockback", [0.15f]), ("Dead", [1]), ("Damaged", [0.04f]),
    ];

    public void Take(Tour tour)
    {
        Sheet(tour, "costumes", 3, 3.3f, Front, () => Enumerable.Range(0, Costumes).Select(i => Hero(i, gear: 3 * i)));
        Sheet(tour, "costume-backs", 3, 3.3f, Back, () => Enumerable.Range(0, Costumes).Select(i => Hero(i, gear: 3 * i)));
        Sheet(tour, "weapons", 4, 1.4f, 180, () => Enumerable.Range(10001, Items).Select(id => Displayed($"Weapon_{id}", 0.72f)));
        Sheet(tour, "shields", 4, 1.4f, 180, () => Enumerable.Range(20001, Items).Select(id => Displayed($"Shield_{id}", 1)));
        Sheet(tour, "monsters", 3, 2.7f, Front, () => Monsters(bosses: false));
        Sheet(tour, "bosses", 3, 2.7f, Front, () => Monsters(bosses: true));
        Sheet(tour, "monster-wind-ups", 3, 3, Side, () => Attacking(0.42f));
        Sheet(tour, "monster-strikes", 3, 3, Side, () => Attacking(0.6f));
        Sheet(tour, "summons", 3, 5, Side + 15, () => Summons.Select(path => Posed(Model($"Prefabs/{path}"), "Drop", 1)));
        Sheet(tour, "poses", 4, 3.2f, Side + 20, () =>
            KeyPoses.SelectMany(pose => pose.Times.Select(time => Posed(Hero(0, gear: 8), pose.State, time))));
    }

    /// <summary>Sets figures out in rows that fill the picture.</summary>
    private static void Sheet(Tour tour, string name, int columns, float spacing, float heading, Func<IEnumerable<Node>> figures)
    {
        var host = tour.NewWorld();
        host.World.Lighting.Fog = Color.Hex(0x86c85a);
        // The figures come from lazy queries. The list builds them just once, and the layout needs
        // their count before it can place the first.
        var all = figures().ToList();
        // Rounds up, so ten figures in three columns take four rows.
        var rows = (all.Count + columns - 1) / columns;
        // The columns span the picture's width, and the canvas's proportions turn that width into
        // a height.
        var viewHeight = columns * spacing * Screen.CanvasSize.Y / Screen.CanvasSize.X;
        // Ground seen at this pitch looks shortened by the sine of the angle, so the depth is
        // divided by it. The rows together fill nine tenths of the height.
        var rowDepth = viewHeight * 0.9f / rows / float.Sin(float.DegreesToRadians(CameraPitch));
        foreach (var (i, figure) in all.Index())
        {
            // Centres the grid on the origin. With three columns 3.3 apart, x runs 3.3, 0, -3.3.
            var place = new Vector3(((columns - 1) / 2f - i % columns) * spacing, 0, ((rows - 1) / 2f - i / columns) * rowDepth);
            // The heading goes on the stand, which leaves the figure's own rotation, such as the
            // tilt from Displayed, as it was.
            figure.SetParent(Node.Spawn("Stand").At(place).Rotated(0, heading, 0));
        }

        // For a narrow angle, height over distance is close to the angle in radians: 16 over 80
        // gives 0.2, about 11.5 degrees.
        var lens = new Camera { FieldOfView = float.RadiansToDegrees(viewHeight / CameraDistance) };
        var camera = Node.Spawn("Camera", lens).Rotated(CameraPitch, 0, 0);
        // Backs away along the line of sight from a point slightly above the grid's centre, so
        // that point stays in the middle of the picture.
        camera.Position = Vector3.UnitY * spacing * 0.35f - camera.Forward * CameraDistance;
        host.Step();
        tour.Shoot(name);
    }

    private static Node Build(string path) => World.Current.Resources.Require<Template>(path).Build();

    /// <summary>What a template looks like, without the machine that would set it going.</summary>
    private static Node Model(string path)
    {
        var whole = Build(path);
        // Takes just the animated part of the template. One without an animator is reduced to a
        // new node with its mesh, and must have a MeshRenderer.
        return whole.GetInChildren<Animator>()?.Node
            ?? new Node(whole.Name, new MeshRenderer(whole.Require<MeshRenderer>().Mesh));
    }

    private static IEnumerable<Node> Monsters(bool bosses) =>
        from path in World.Current.Resources.Paths
        where path.StartsWith("Prefabs/EnemyCharacter/", StringComparison.Ordinal) && path.Contains("/Boss") == bosses
        select Model(path);

    private static IEnumerable<Node> Attacking(float seconds) =>
        Monsters(bosses: false).Select(model => Posed(model, "Attack1", seconds));

    /// <summary>
    /// Both numbers count from zero: costume 0 is 30001 and gear 8 is weapon 10009 with shield
    /// 20009. A model that lacks a hand node goes without that item.
    /// </summary>
    private static Node Hero(int costume, int gear)
    {
        var model = Build($"Prefabs/PlayerCharacter/Costume_{30001 + costume}");
        model.FindDeep("RWeapon")?.With(Build($"Prefabs/Equipments/Weapon_{10001 + gear}"));
        model.FindDeep("LShield")?.With(Build($"Prefabs/Equipments/Shield_{20001 + gear}"));
        return model;
    }

    private static Node Displayed(string item, float scale) =>
        Build($"Prefabs/Equipments/{item}").Scaled(scale * EquipmentModels.SlotScale).Rotated(-30, 15, 0).At(0, 0.3f, 0);

    /// <summary>Speeds a model up so that the sheet's one frame takes it to a moment of a state.</summary>
    private static Node Posed(Node model, string state, float seconds)
    {
        // Still models, such as those Model rebuilds from a mesh, pass through unchanged.
        if (model.Get<Animator>() is { } animator)
        {
            animator.Restart(state);
            // Counts on a step of a sixtieth of a second: for 0.5 s the speed is 30, and 30/60 is
            // 0.5.
            animator.Speed = seconds * 60;
        }

        return model;
    }
}
