namespace Lumenfall.Server;

/// <summary>What the rankings show of a player, kept beside the account so that listing them opens no document.</summary>
internal sealed record Standing(
    string Uid, string Name, int Level, int Stage, int Floor, int Weapon, int Shield, int Costume, double Power)
{
    public int Score(RankingType type) => type == RankingType.Chapter ? Stage : Floor;
}
