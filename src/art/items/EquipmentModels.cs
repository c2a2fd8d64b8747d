using Lumenfall.Art.Fighters;
using Lumenfall.Battle;

namespace Lumenfall.Art.Items;

/// <summary>Every weapon and shield: four kinds in each of the seven grades.</summary>
public static class EquipmentModels
{
    /// <summary>The scale of a hand slot. Previews force it, so items are modelled larger to match.</summary>
    public const float SlotScale = 0.005f;

    private const int FirstWeaponId = 10001;
    private const int FirstShieldId = 20001;

    private static readonly (string Name, Lazy<Mesh> Mesh)[] Items =
        [.. Family("Weapon", FirstWeaponId, Weapons.Kinds), .. Family("Shield", FirstShieldId, Shields.Kinds)];

    public static void Register(ResourceLibrary resources)
    {
        foreach (var (name, mesh) in Items)
        {
            resources.AddTemplate(BattlePaths.Equipment(name), () => new Node(name, new MeshRenderer(mesh.Value)));
        }
    }

    private static IEnumerable<(string, Lazy<Mesh>)> Family(
        string family, int firstId, IReadOnlyList<Action<MeshBuilder, Grade>> kinds) =>
        from grade in Grade.All
        from kind in kinds.Index()
        select ($"{family}_{firstId + kinds.Count * (int)grade.Theme + kind.Index}",
            new Lazy<Mesh>(() => Model(kind.Item, grade)));

    private static Mesh Model(Action<MeshBuilder, Grade> kind, Grade grade)
    {
        var lifeSize = Outline.Around(MeshBuilder.Make(mesh => kind(mesh.Scale(grade.Size).Glowing(grade.Shine), grade)));
        return MeshBuilder.Make(mesh => mesh.Scale(1 / SlotScale).Add(lifeSize));
    }
}
