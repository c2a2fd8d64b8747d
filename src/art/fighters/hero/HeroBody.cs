using static Lumenfall.Art.Fighters.Paint;

namespace Lumenfall.Art.Fighters;

/// <summary>The body that every costume dresses, with the garments that several of them share.</summary>
internal sealed class HeroBody
{
    /// <summary>From the shoulder down to the middle of the fist.</summary>
    private const float ArmLength = 0.42f;
    private const float ShoulderX = 0.34f;
    private const float ShoulderY = 0.94f;

    public HeroBody(Rig rig, Color tunic, Color sleeves, Color trim, Color boots, Color? face = null)
    {
        Rig = rig;
        Torso = rig.Torso(0.45f);
        Torso.Scale(1, 1, 0.82f).Lathe(tunic, 8, (0.39f, 0.4f), (0.29f, 0.62f), (0.34f, 0.88f), (0.18f, 1.06f))
            .Lathe(trim, 8, (0, 0.36f), (0.42f, 0.33f), (0.39f, 0.41f))
            .Lathe(Leather, 8, (0.33f, 0.56f), (0.32f, 0.66f), (0.28f, 0.67f));
        Torso.At(0, 0.61f, 0.26f).Spot(Gold, 0.09f, 0.08f, 4);

        // The chin is raised so that the face shows to a camera that looks down.
        Head = rig.Head(1.02f).At(0, 1.42f, 0.02f).Turn(-13, 0, 0).Scale(0.48f, 0.45f, 0.46f);
        Head.Glowing(face is null ? 0.35f : 0).Sphere(face ?? Skin, 1, 10, 6);

        rig.Arms(ShoulderX, ShoulderY, 0, arm => arm.Tube(sleeves, 5, (0, 0.08f, 0, 0), (0, 0, 0, 0.11f), (0, -0.34f, 0, 0.1f))
            .At(0, -ArmLength, 0).Bead(boots, 0.135f));
        rig.Add(Joint.HandL, Joint.ArmL, ShoulderX, ShoulderY - ArmLength, 0);
        rig.Add(Joint.HandR, Joint.ArmR, -ShoulderX, ShoulderY - ArmLength, 0);
        rig.Legs(0.16f, 0.44f, 0, leg => leg.Tube(Night, 5, (0, 0, 0, 0.11f), (0, -0.26f, 0, 0.1f))
            .At(0, -0.44f, 0.04f).Scale(0.14f, 0.25f, 0.2f).Dome(boots, 1, 6, 2));
    }

    public Rig Rig { get; }

    public MeshBuilder Torso { get; }

    /// <summary>A frame in which the head is a ball of radius 1.</summary>
    public MeshBuilder Head { get; }

    public MeshBuilder Chest => Torso.At(0, 0.82f, 0.265f);

    public HeroBody Face()
    {
        Head.Pair(24, -7, eye => eye.ButtonEye(0.21f)).Pair(42, -22, cheek => cheek.Glowing(0.4f).Spot(Blush, 0.15f, 0.09f));
        Head.Surface(0, -26).Smile(0.15f);
        return this;
    }

    /// <summary>Hair, a hood or a neck guard: covers the head from the crown down, but for the face.</summary>
    public HeroBody Mane(Color color, float bottom, float flare = 1.08f)
    {
        Head.Turn(0, 180, 0)
            .Lathe(8, 244, (0.7f, bottom, color), (flare, bottom, color), (1.13f, -0.1f, color), (1.06f, 0.45f, color));
        Head.BothSides(side => side.Turn(0, -32, 0)
            .Sheet(color, (0.7f, 0.45f), (0.7f, bottom), (flare, bottom), (1.13f, -0.1f), (1.06f, 0.45f)));
        return this;
    }

    /// <summary>A skull cap down to the brows, with a band around it.</summary>
    public HeroBody Cap(Color color, Color band)
    {
        Head.Lathe(color, 10, (1.07f, 0.42f), (0.9f, 0.82f), (0.52f, 1.1f), (0, 1.2f))
            .Lathe(band, 10, (0.9f, 0.3f), (1.13f, 0.28f), (1.12f, 0.5f), (1, 0.52f));
        return this;
    }

    public HeroBody Fringe(Color color)
    {
        Head.Pair(19, 27, curl => curl.At(0, 0, 0.06f).Turn(0, 0, -22).Ball(color, 0.46f, 0.22f, 0.17f, 6, 3));
        return this;
    }

    public HeroBody Horns(Color color, float reach)
    {
        Head.BothSides(side => side.At(0.8f, 0.65f, 0).Scale(reach)
            .Tube(color, 5, (0, 0, 0, 0.28f), (0.5f, 0.15f, 0, 0.24f), (0.75f, 0.6f, 0, 0.15f), (0.62f, 1.1f, 0, 0)));
        return this;
    }

    public HeroBody Beard(Color color, float length)
    {
        Head.Tube(color, 6, (0, -0.3f, 0.3f, 0.72f), (0, -0.75f, 0.62f, 0.6f), (0, -0.75f - length, 1.05f, 0))
            .Pair(15, -24, whisker => whisker.At(0, 0, 0.08f).Turn(0, 0, -20).Ball(color.Lighter(0.2f), 0.3f, 0.13f, 0.14f, 5, 3))
            .Surface(0, -13, 1.04f).Glowing(0.3f).Bead(Blush, 0.14f);
        return this;
    }

    public HeroBody Pauldrons(Color color, float spike = 0)
    {
        Torso.BothSides(side => side.At(0.36f, 0.9f, 0).Turn(0, 0, -28).Dome(color, 0.2f, 6, 2)
            .At(0, 0.12f, 0).Turn(0, 0, -25).Spike(color, spike > 0 ? 0.09f : 0, spike));
        return this;
    }

    public HeroBody FurCollar(Color color)
    {
        Torso.At(0, 0.98f, -0.02f).Scale(1.15f, 1, 0.95f).Turn(0, 22, 0)
            .Around(8, tuft => tuft.At(0, 0, 0.3f).Turn(110, 0, 0).Gem(color, 0.18f, 0.2f));
        return this;
    }

    /// <summary>Players mostly see the hero's back, so a cape carries a hem and an emblem.</summary>
    public HeroBody Cape(Color color, Color hem, float length = 0.75f)
    {
        var cape = Rig.Tail(1.02f, -0.2f).At(0, 1.02f, -0.08f).Turn(0, 180, 0).Scale(1, length, 0.62f);
        var lining = color.Darker(0.3f);
        cape.Lathe(5, 150, (0.52f, -1, hem), (0.49f, -0.86f, hem), (0.49f, -0.86f, color), (0.4f, -0.35f, color),
            (0.26f, 0, color))
            .Lathe(5, 150, (0.23f, 0, lining), (0.48f, -1, lining));
        cape.At(0, -0.56f, 0.44f).Turn(-10, 0, 0).Scale(1, 1 / length, 1).Star(hem, 0.13f);
        return this;
    }
}
