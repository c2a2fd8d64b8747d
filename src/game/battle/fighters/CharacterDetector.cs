namespace Lumenfall.Battle;

/// <summary>Tells a fighter which allies and enemies enter and leave its detection sphere.</summary>
public sealed class CharacterDetector(CharacterFSM owner) : Component, ITriggerListener
{
    public void OnTriggerEnter(Body body)
    {
        if (body.Node.Get<CharacterFSM>() is not { } other || other == owner) return;

        if (owner.IsSameTeam(other)) owner.AddNearbyAlly(other);
        else owner.AddNearbyMonster(other);
    }

    public void OnTriggerExit(Body body)
    {
        if (body.Node.Get<CharacterFSM>() is not { } other) return;

        if (owner.IsSameTeam(other)) owner.RemoveNearbyAlly(other);
        else owner.RemoveNearbyMonster(other);
    }
}
