namespace Lumenfall.UI.Ranking;

/// <summary>A ranked player in brief. No screen fills one yet.</summary>
public sealed record UserProfile(string id, int rank, int level, string name, int mainstage, int substage);
