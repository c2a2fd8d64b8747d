/*
 * Draws a title screen and handles its input. Step turns pointer and key events into a change of
 * isLit or a request to quit. Paint only reads that flag, to choose the colours of the rays and
 * the lamp and the lamp's label.
 */
namespace Lumenfall.Desktop;

/// <summary>What the window shows for now: the crest, the name, and a lamp that a click lights.</summary>
internal sealed class TitleCard : IFrameSystem, IOverlay
{
    private static readonly Rect Lamp = new(195, 200, 360, 110);
    private static readonly Color Ink = Color.Hex(0x1b1533);
    private static readonly Color Gold = Color.Hex(0xffc93c);

    private static readonly Sprite Plate = new("plate", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <rect x="2" y="2" width="60" height="60" rx="20" fill="#bbb" stroke="#1b1533" stroke-width="4"/>
          <rect x="4" y="4" width="56" height="48" rx="18" fill="#fff"/>
        </svg>
        """)
    { Border = new(30) };

    private bool isLit;

    public FramePhase Phase => FramePhase.Input;

    public void Step(World world)
    {
        // Any gives one answer for the whole step, so two releases on the lamp within a step
        // toggle it once; a release elsewhere leaves it as it was.
        isLit ^= world.Input.Events.Any(input => input is PointerReleased release && Lamp.Contains(release.Position));
        if (world.Input.WasPressed(Key.Back)) world.Quit();
    }

    public void Paint(IPainter painter)
    {
        var (world, plain) = (World.Current, Matrix3x2.Identity);
        var crest = Matrix3x2.CreateTranslation(375, 850);
        var text = new TextStyle(44, Color.Hex(0xfff7e6)) { OutlineColor = Ink, OutlineWidth = 4 };
        painter.DrawImage(null, Rect.Between(Vector2.Zero, Screen.CanvasSize), plain, new(Color.Hex(0x2b2450)));
        // The rotation stands first in the product, so the rays turn about their own centre and
        // are then moved to the crest; the other order would swing them round the canvas origin.
        painter.DrawImage(
            world.Resources.Require<Sprite>("UI/rays"),
            new(-370, -370, 740, 740),
            Matrix3x2.CreateRotation((float)world.Time.Now / 8) * crest,
            new(isLit ? Gold : Color.Hex(0x5a4db0)));
        painter.DrawImage(world.Resources.Require<Sprite>("UI/emblem"), new(-200, -200, 400, 400), crest, new(Color.White));
        painter.DrawText("Lumenfall", new(0, 480, 750, 140), plain, text with { Size = 112, Color = Gold, OutlineWidth = 9 }, 1);
        painter.DrawImage(Plate, Lamp, plain, new(isLit ? Gold : Color.Hex(0x4cc95a)));
        painter.DrawText(isLit ? "Shining" : "Shine", Lamp with { Y = Lamp.Y + 4 }, plain, text, 1);
    }
}
