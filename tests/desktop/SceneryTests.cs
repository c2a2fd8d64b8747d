/*
 * Renders small scenes in a Darkroom and compares pixels, and checks how native copies are
 * released. SetStage supplies the light and a camera at z -10 that looks towards the origin, and
 * Wall a surface large enough to fill its view. Develop draws the world's cameras and then the
 * painter's calls, if it is given any.
 */
using System.Runtime.CompilerServices;
using Lumenfall.Desktop.Graphics;

namespace Lumenfall.Desktop.Tests;

[Collection(nameof(Darkroom))]
public sealed class SceneryTests
{
    private const float MiddleX = 375, MiddleY = 667;

    private static readonly Color Grey = Color.Hex(0x808080);

    [WindowFact]
    public void SmallAndLargeMeshesAreLitFoggedAndCulledAlike()
    {
        using var room = new Darkroom();
        var camera = SetStage(room.World);
        // The same steps run on one quad and on 1600, and must give the same colours.
        foreach (int cells in (int[])[1, 40])
        {
            var renderer = new MeshRenderer(Wall(cells));
            var wall = Node.Spawn("Wall", renderer);
            (Action Change, uint Seen)[] steps =
            [
                (() => { }, 0x804040),
                (() => wall.Scaled(-1, 1, 1), 0x804040),
                (() => renderer.Flash = 0.5f, 0xc0a0a0),
                (() => wall.Scaled(1).Rotated(0, 180, 0), 0x000000),
                (() => (renderer.Flash, renderer.Material) = (0, Material.Lit with { IsDoubleSided = true }), 0x804040),
                (() => renderer.Material = renderer.Material with { IsLit = false, Tint = new(0, 1, 1) }, 0x008080),
                (() => camera.Lighting = new() { Fog = Color.White, FogStart = 1, FogEnd = 2 }, 0xffffff),
            ];
            // Steps build on each other. Lit grey is 0x80 * (0.5 ambient + 0.5 sun) = 0x80 in red
            // and 0x80 * 0.5 = 0x40 in the rest; a flash of 0.5 goes halfway to white, 0xc0 and
            // 0xa0. Seen from behind, the wall is missing until its material is double-sided.
            foreach (var (change, seen) in steps)
            {
                change();
                room.Develop();
                room.Shows(seen, 10, 10);
                room.Shows(seen, 740, 1324);
            }

            // The camera is shared by both sizes, so its fog must go before the next wall.
            camera.Lighting = null;
            wall.SetActive(false);
        }
    }

    [WindowFact]
    public void SeeThroughMeshesBlendFromFarToNearBehindWhatIsSolid()
    {
        using var room = new Darkroom();
        SetStage(room.World);
        var wall = MeshBuilder.Make(mesh => mesh.Quad(Color.White, new(-9, -9, 0), new(-9, 9, 0), new(9, 9, 0), new(9, -9, 0)));
        // Spawned out of depth order, so blending in the order of spawning would give another
        // colour.
        Node.Spawn("Near", new MeshRenderer(wall, Material.Translucent) { Tint = new(0, 0, 1, 0.5f) }).At(0, 0, -2);
        Node.Spawn("Light", new MeshRenderer(wall, Material.Glowing) { Tint = new(0, 1, 0) }).At(0, 0, -1);
        Node.Spawn("Solid", new MeshRenderer(wall, Material.Unlit) { Tint = new(1, 0, 0) });
        Node.Spawn("Hidden", new MeshRenderer(wall, Material.Glowing)).At(0, 0, 1);

        room.Develop();
        // Red plus glowing green is (1, 1, 0); half of that and half of blue is an even 0x80. The
        // wall behind the solid one adds nothing.
        room.Shows(0x808080, MiddleX, MiddleY);
    }

    [WindowFact]
    public void ACameraFillsItsTextureTheRightWayUpAndItsPassesApply()
    {
        using var room = new Darkroom();
        var camera = SetStage(room.World);
        var texture = new RenderTexture(200, 200);
        (camera.Target, camera.Background) = (texture, Color.Clear);
        // Raised by half its side, the wall fills the upper half alone, which would show up a
        // texture turned over.
        Node.Spawn("Wall", new MeshRenderer(Wall(1), Material.Unlit) { Tint = new(1, 0, 0) }).At(0, 20, 0);
        void Show(IPainter painter) => painter.DrawImage(texture, new(0, 0, 200, 200), Matrix3x2.Identity, new(Color.White));

        room.Develop(Show);
        room.Shows(0x800000, 100, 150);
        room.Shows(0x120e24, 100, 50);

        camera.Effects.Add(new(ScreenEffect.ColorBlindCorrection));
        room.Develop();
        // The texture keeps its last picture, so the effect is seen without the camera drawing
        // again.
        camera.Enabled = false;
        room.Develop(Show);
        room.Shows(0x80264d, 100, 150);
    }

    [Fact]
    public void NativeCopiesAreFreedOnceTheirOwnersAreGone()
    {
        using var companions = new Companions<object, MemoryStream>(_ => new());
        object kept = new();
        var (keptCopy, lostCopy) = (companions[kept], CopyOfPassingOwner(companions));

        GC.Collect();
        companions.Sweep();
        Assert.False(lostCopy.CanRead);
        Assert.True(keptCopy.CanRead);
        // Using kept here also holds it alive through the collection above.
        Assert.Same(keptCopy, companions[kept]);
    }

    /// <summary>
    /// Must stay a call of its own: inlined, the owner could linger in the test's frame and survive
    /// the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static MemoryStream CopyOfPassingOwner(Companions<object, MemoryStream> companions) => companions[new()];

    // A red sun behind the camera and half ambient light.
    private static Camera SetStage(World world)
    {
        var lighting = world.Lighting;
        (lighting.SunDirection, lighting.Sun) = (Vector3.UnitZ, new(0.5f, 0, 0));
        (lighting.Ambient, lighting.Fog) = (Grey, Color.Black);
        return Node.Spawn("Camera").At(0, 0, -10).Add<Camera>();
    }

    // A grey square of side 40 that faces the camera.
    private static Mesh Wall(int cells) => MeshBuilder.Make(mesh =>
    {
        // Scaling by 40 / cells lets the cells be placed in whole steps while the side stays 40.
        var grid = mesh.At(-20, -20, 0).Scale(40f / cells);
        for (int i = 0; i < cells * cells; i++)
            grid.At(i % cells, i / cells, 0).Quad(Grey, new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0));
    });
}
