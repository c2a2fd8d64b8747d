/*
 * Passes one ResourceLibrary through seven registrars in turn, EffectTemplates among them, so that
 * a single call to Register fills it; a new group of assets joins this chain by adding its own
 * registrar here.
 */
using Lumenfall.Art.Effects;
using Lumenfall.Art.Fighters;
using Lumenfall.Art.Icons;
using Lumenfall.Art.Maps;
using Lumenfall.Art.Scenes;
using Lumenfall.Art.Sounds;
using Lumenfall.Engine;

namespace Lumenfall.Art;

/// <summary>Registers everything that the game loads by path.</summary>
public static class ArtResources
{
    public static void Register(ResourceLibrary resources)
    {
        GameResources.Register(resources);
        SceneResources.Register(resources);
        MapTemplates.Register(resources);
        EffectTemplates.Register(resources);
        EquipmentIcons.Register(resources);
        FighterResources.Register(resources);
        SoundResources.Register(resources);
    }
}
