/*
 * Plays the start-up scene in a headless rig and photographs it to check the background behind
 * each logo. The test registers its own first scene, launches the game, waits for each logo's tint
 * to become opaque and then reads one pixel of a captured picture. The entry without an image sits
 * between the two logos.
 */
using Lumenfall.Art.Scenes;
using Lumenfall.Core;
using Lumenfall.Desktop;
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Headless;

namespace Lumenfall.Tools.Tests;

/// <summary>The start-up's logos as the real renderer draws them.</summary>
public sealed class StartUpPictureTests
{
    [WindowFact]
    public void EachLogoIsShownOnItsOwnColourAndAnEmptyEntryChangesNone()
    {
        var (before, red, blue) = (Color.Hex(0x202020), Color.Hex(0xc03030), Color.Hex(0x3050c0));
        using var studio = new Studio(new PixelSize(375, 667));
        // The rig measures text with the studio's typesetter, so it is declared after the studio
        // and disposed before it.
        using var rig = new GameRig(new RigOptions { TextMeasurer = studio.Typesetter });
        // Both logos start transparent, so an alpha of 1 later shows that the start-up has faded
        // that one in.
        Image first = new() { Tint = Color.Clear }, second = new() { Tint = Color.Clear };
        rig.World.Resources.AddScene(SceneResources.FirstScene, () =>
        [
            new Node("Main Camera", new Camera { Background = before, Sees = Layers.None }),
            new Node("Logos", new Canvas(), new Node("First", first), new Node("Second", second)),
            new Node(nameof(ApplicationMain), new ApplicationMain
            {
                Logos = [new Logo(first, null, red), new Logo(null, null, Color.White), new Logo(second, null, blue)],
            }),
        ]);
        rig.Launch();

        // The colour of the screen's corner, away from the logos, while each logo is fully shown.
        List<(string, uint)> shown = [];
        foreach (var (name, logo) in (ReadOnlySpan<(string, Image)>)[("first", first), ("second", second)])
        {
            rig.Host.RunUntil(() => logo.Tint.A >= 1, 5);
            using var picture = studio.Capture(rig.World);
            // The mask keeps the low 24 bits: 0xffc03030 becomes 0xc03030, which can be compared
            // with the value given to Color.Hex.
            shown.Add((name, (uint)picture.GetPixel(2, 2) & 0xffffff));
        }

        Assert.Equal([("first", 0xc03030u), ("second", 0x3050c0u)], shown);
    }
}
