using System.Numerics;
using Lumenfall.Battle;

namespace Lumenfall.Headless.Chaos;

/// <summary>
/// Watches every fighter's feet from one frame to the next: none may cover more ground in a frame than the fastest leap or walk
/// does. While a fighter leaps near the hero it also taps a skill slot that shows on every frame that the pointer is free, which
/// is when a cast or a knockback cuts the leap short.
/// </summary>
internal sealed class LeapWatch : IFrameSystem
{
    /// <summary>The widest jump link, the stream's, crossed in the shortest flight of one second.</summary>
    private const float LongestLeapPerSecond = 2 * (1.5f + 1.2f);

    /// <summary>A walk at the agent's speed with a sidestep of nine tenths of it, or a whirlwind at twice its speed.</summary>
    private const float WalkingShareOfSpeed = 2;

    /// <summary>What grounding on a slope and a slide along an edge may add to a frame's step.</summary>
    private const float Slack = 0.1f;

    /// <summary>A monster leaping this near the hero can be reached by its blows.</summary>
    private const float NearHero = 10;

    private const int SkillSlots = 6;

    private readonly Dictionary<CharacterFSM, Footing> last = [];
    private (Map? Map, GameMode Mode) field;
    private Trial? trial;
    private int slot;
    private bool isPointerDown;

    public FramePhase Phase => FramePhase.Triggers;

    /// <summary>Starts watching a new world for a trial.</summary>
    public static void Join(World world, Trial trial) => world.Shared<LeapWatch>().trial = trial;

    public void Step(World world)
    {
        // There is one pointer: a tap of the watch's own between a player's press and its release would take the press over,
        // and the release would click nothing. A lesson holds the battle still, and with it a fighter caught mid-leap, so every
        // tap on the lesson's button would be lost.
        if (world.Input.Events.LastOrDefault(input => input is PointerPressed or PointerReleased) is { } pointer)
            isPointerDown = pointer is PointerPressed;

        if (GameManager.InstanceOrNull is not { } battle || battle.PlayerCharacter is null)
        {
            last.Clear();
            return;
        }

        // A new map or mode lays the whole field out afresh, behind a fade: a stage change, a dungeon, the tower, the arena.
        var now = (battle.CurrentMap, battle.CurrentGameMode);
        if (now != field) last.Clear();
        field = now;

        var fighters = battle.ActiveCharacters.Append(battle.PlayerCharacter).Append(battle.ArenaOpponentCharacter)
            .OfType<CharacterFSM>().Where(fighter => fighter.Node.IsActive).Distinct().ToList();
        foreach (var gone in last.Keys.Except(fighters).ToList()) last.Remove(gone);

        // Put back at the start of the map, the hero is framed by a cut at once: a restart of the stage, or one after a fall.
        var isCut = battle.MainCam is { Focus: null };
        foreach (var fighter in fighters)
        {
            var hasBefore = last.TryGetValue(fighter, out var before);
            var footing = new Footing(fighter.Node.Position, fighter.characterData, fighter.CurrentStateType, fighter.navAgent.Speed,
                ReachOf(fighter, hasBefore ? before : null));
            if (hasBefore && !isCut) Judge(world, fighter, before, footing);
            last[fighter] = footing;
        }

        TapSkillDuringLeaps(world, battle);
    }

    /// <summary>
    /// A leaping strike's reach as it was when the strike began: a skill taken out of its slot mid-strike is dropped by the
    /// hero, yet the strike flies on to the end that it set out for.
    /// </summary>
    private static float ReachOf(CharacterFSM fighter, Footing? before) =>
        fighter.CurrentStateType != CharacterStateType.LeapAttackSkill ? 0
        : before is { State: CharacterStateType.LeapAttackSkill } going && ReferenceEquals(going.Record, fighter.characterData)
            ? going.Reach
            : fighter.currentSkill?.skillRange ?? 0;

    private static bool IsNearPortalExit(World world, Vector3 point) =>
        world.Scenes.FindAll<Portal>().Exists(portal => Vector3.Distance(portal.Destination.Position.Flat(), point.Flat()) < 1);

    private void Judge(World world, CharacterFSM fighter, Footing before, Footing now)
    {
        // A record of its own comes with each spawn, so a pooled fighter that is put in a new place within a frame has a new one.
        if (!ReferenceEquals(before.Record, now.Record)) return;

        var walk = WalkingShareOfSpeed * MathF.Max(before.Speed, now.Speed);
        var own = MathF.Max(LongestLeapPerSecond, MathF.Max(WalkingShareOfSpeed * before.Speed, fighter.KnockbackDir.Length()));

        // At a change of state the old state may still move the fighter before its agent walks on in the same frame: a whirlwind
        // whose motion ran out while the battle waited spins one more step, then walks, 0.87 units in a frame at 30 a second.
        var pace = before.State == now.State ? MathF.Max(own, walk) : own + walk;
        var step = Vector3.Distance(before.Position.Flat(), now.Position.Flat());

        // A leaping strike flies its reach faster than any walk, and lands by a warp at the end of it, but never beyond it.
        if (step <= before.Reach + pace * world.Time.Delta + Slack) return;

        // The portal carries the hero from its trigger to its exit.
        if (fighter is PlayerFSM && IsNearPortalExit(world, now.Position)) return;

        trial?.Report(FormattableString.Invariant(
            $"{fighter.GetType().Name} moved {step:0.00} units in one frame, from {before.State} to {now.State}."));
    }

    private void TapSkillDuringLeaps(World world, GameManager battle)
    {
        if (isPointerDown) return;

        var hero = battle.PlayerCharacter!;
        var isLeap = hero.IsOnOffMesh || battle.ActiveCharacters.Exists(fighter => fighter.IsOnOffMesh
            && Vector3.Distance(fighter.Node.Position, hero.Node.Position) < NearHero);
        if (!isLeap) return;

        slot = (slot + 1) % SkillSlots;
        if (world.Scenes.FindShown($"SkillSlot_{slot}") is not [var control, ..] || control.Widget is not { } widget) return;

        // Only a slot that shows takes the tap: under the shop it would buy a package, and the purchase holds the leap, so the
        // taps would buy again after every cancel.
        var point = widget.Bounds.Center;
        if (world.NodeAt(point)?.IsWithin(control) != true) return;

        world.Input.Send(new PointerPressed(point));
        world.Input.Send(new PointerReleased(point));
        trial?.Count("skill_taps_in_leaps");
    }

    /// <param name="Reach">How far the leaping strike under way carries the fighter; 0 in any other state.</param>
    private readonly record struct Footing(
        Vector3 Position, CharacterData? Record, CharacterStateType State, float Speed, float Reach);
}
