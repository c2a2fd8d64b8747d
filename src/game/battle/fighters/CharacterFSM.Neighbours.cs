using System.Buffers;
using System.Runtime.InteropServices;

namespace Lumenfall.Battle;

// The friends and enemies around the fighter.
public abstract partial class CharacterFSM
{
    public SphereTrigger? Detector { get; private set; }

    /// <summary>The enemies inside the detection sphere, nearest first as of the last <see cref="SortMonsters"/>.</summary>
    public List<CharacterFSM> NearbyMonsters { get; } = [];

    /// <summary>The allies inside the detection sphere, nearest first as each one came in.</summary>
    public List<CharacterFSM> NearbyAlly { get; } = [];

    public bool IsSameTeam(CharacterFSM otherCharacter) => team != TeamType.Individual && team == otherCharacter.team;

    public void SetCollider(float rad) => Detector?.Radius = rad;

    /// <summary>The fighters of other teams that touch a volume, the fallen included.</summary>
    public IEnumerable<CharacterFSM> FindHostile(Volume volume) => FindFighters(volume).Where(other => !IsSameTeam(other));

    public void AddNearbyMonster(CharacterFSM monster)
    {
        if (!NearbyMonsters.Contains(monster)) NearbyMonsters.Add(monster);
        SortMonsters();
    }

    public void RemoveNearbyMonster(CharacterFSM monster) => NearbyMonsters.Remove(monster);

    /// <summary>Strikes the fallen and the departed off the enemies, and puts the nearest first.</summary>
    public void SortMonsters()
    {
        NearbyMonsters.RemoveAll(static monster => monster.IsDead || !monster.Node.IsActive);
        SortByDistance(NearbyMonsters);
    }

    public void AddNearbyAlly(CharacterFSM ally)
    {
        if (NearbyAlly.Contains(ally)) return;

        NearbyAlly.Add(ally);
        SortByDistance(NearbyAlly);
    }

    public void RemoveNearbyAlly(CharacterFSM ally) => NearbyAlly.Remove(ally);

    /// <summary>Forgets a fighter that left the battle, before its pool hands it out as someone else.</summary>
    public void NotifyCharacterRemoved(CharacterFSM removedCharacter)
    {
        RemoveNearbyMonster(removedCharacter);
        RemoveNearbyAlly(removedCharacter);
        if (targetCharacter == removedCharacter) targetCharacter = null;
    }

    private IEnumerable<CharacterFSM> FindFighters(Volume volume) =>
        World.Shared<Overlaps>().Find(volume, Layers.Character).Select(body => body.Node.Get<CharacterFSM>())
            .OfType<CharacterFSM>();

    /// <summary>Runs at every step of a chase, so it measures each fighter once and allocates nothing.</summary>
    private void SortByDistance(List<CharacterFSM> fighters)
    {
        if (fighters.Count < 2) return;

        var (position, distances) = (Node.Position, ArrayPool<float>.Shared.Rent(fighters.Count));
        for (var i = 0; i < fighters.Count; i++) distances[i] = Vector3.DistanceSquared(position, fighters[i].Node.Position);
        distances.AsSpan(0, fighters.Count).Sort(CollectionsMarshal.AsSpan(fighters));
        ArrayPool<float>.Shared.Return(distances);
    }
}
