/*
 * Registers, under each path, a function that builds the node. Both kinds of hero go through one
 * builder, which sets reach and jump height on the state machine before FighterNode receives it.
 * Costumes are templates of their own, so a hero is built here without a model. The public
 * constants also shape the minions, and radius and reach enter the distance given to monsters'
 * beams.
 */
using Lumenfall.Battle;
using Lumenfall.Core;

namespace Lumenfall.Art.Fighters;

/// <summary>The hero, an arena opponent, their costumes and their tombstone.</summary>
internal static class HeroTemplates
{
    public const float Radius = 0.5f;
    public const float Height = 2.3f;
    public const float Speed = 5.5f;

    /// <summary>No further than the shortest skill reaches, or a swing would restart on every frame.</summary>
    public const float AttackRange = 1;
    public const float JumpHeight = 0.25f;

    private const float Detection = 75;

    public static void Register(ResourceLibrary resources)
    {
        // The machine is created inside the function, so each call gets its own and two fighters
        // never share state.
        resources.AddTemplate(BattlePaths.Player, () => Hero(new PlayerFSM()).With(new ShowThrough()));
        resources.AddTemplate(BattlePaths.OtherPlayer, () => Hero(new OtherPlayerFSM()));
        resources.AddTemplate(BattlePaths.Tombstone, () => new Node("Tombstone",
            new PlayerTombstone(), new Animator(TombstoneModel.Moves), TombstoneModel.Figure.Build(),
            BlobShadow.Build(0.95f, 0.7f)));
        foreach (var (id, costume) in Costumes.ById)
        {
            resources.AddTemplate(BattlePaths.Costume($"Costume_{id}"), () => Models.Hero(costume.Value));
        }
    }

    private static Node Hero(CharacterFSM machine)
    {
        machine.AtkRange = AttackRange;
        machine.JumpHeightMultiply = JumpHeight;
        return FighterNode.Build(machine, model: null, Radius, Height, Speed, Detection).With(BlobShadow.Build(0.75f));
    }
}
