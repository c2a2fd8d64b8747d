using Lumenfall.Art.Fighters;
using Lumenfall.Battle;
using Lumenfall.Engine;

namespace Lumenfall.Art.Scenes;

/// <summary>The hero and a few monsters, alive in front of a camera of their own, as a cut-out for the title picture.</summary>
internal static class TitleCast
{
    private const float Pitch = 15;
    private const float Distance = 14;
    private const float FacingUs = 180;

    /// <summary>Seen from the camera, +x is to the left.</summary>
    private static readonly (string Name, float X, float Z, float Turn, float Scale)[] Monsters =
    [
        ("Mushroom", 2.05f, 0.5f, 32, 0.85f),
        ("Slime", -2.05f, 0.3f, -30, 0.85f),
        ("Treant", 2.05f, 4.6f, 22, 1),
        ("Goblin", -1.95f, 4, -28, 1.05f),
    ];

    public static Node Build(RenderTexture picture)
    {
        var lens = new Camera { Target = picture, Background = Color.Clear, FieldOfView = 16.5f, Lighting = new() };
        var camera = new Node("Camera", lens).Rotated(Pitch, 0, 0);
        camera.Position = new Vector3(0, 1.45f, 0) - camera.Forward * Distance;
        return new Node("TitleCast", [camera, Hero(), .. Monsters.Select(Monster)]);
    }

    private static Node Hero()
    {
        var figure = Build(BattlePaths.Costume("Costume_30001"));
        figure.FindDeep(nameof(ModelSlotType.RWeapon))?.With(Build(BattlePaths.Equipment("Weapon_10025")));
        figure.FindDeep(nameof(ModelSlotType.LShield))?.With(Build(BattlePaths.Equipment("Shield_20018")));
        return new Node("Hero", figure, BlobShadow.Build(0.75f)).Rotated(0, FacingUs + 8, 0).Scaled(1.15f);
    }

    // Only the model is taken, without the machine that would send it into battle.
    private static Node Monster((string Name, float X, float Z, float Turn, float Scale) part) =>
        new Node(part.Name, Build(BattlePaths.Monster(part.Name)).GetInChildren<CharacterModel>()?.Node)
            .At(part.X, 0, part.Z).Rotated(0, FacingUs + part.Turn, 0).Scaled(part.Scale);

    private static Node Build(string path) => World.Current.Resources.Require<Template>(path).Build();
}
