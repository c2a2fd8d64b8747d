namespace Lumenfall.Battle;

/// <summary>Tells a fighter which enemies enter and leave its detection sphere, which overlooks its own team.</summary>
public sealed class CharacterDetector(CharacterFSM owner) : Component, ITriggerListener
{
    public void OnTriggerEnter(Body body)
    {
        if (body.Node.Get<CharacterFSM>() is { } other && other != owner) owner.AddNearbyMonster(other);
    }

    public void OnTriggerExit(Body body)
    {
        if (body.Node.Get<CharacterFSM>() is { } other) owner.RemoveNearbyMonster(other);
    }
}
