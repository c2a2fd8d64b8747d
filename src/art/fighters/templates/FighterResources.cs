using Lumenfall.Art.Items;

namespace Lumenfall.Art.Fighters;

/// <summary>Registers everyone who fights, and everything that they carry or fire.</summary>
public static class FighterResources
{
    public static void Register(ResourceLibrary resources)
    {
        HeroTemplates.Register(resources);
        MonsterTemplates.Register(resources);
        SummonTemplates.Register(resources);
        EquipmentModels.Register(resources);
    }
}
