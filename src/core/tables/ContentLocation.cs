namespace Lumenfall.Core;

/// <summary>A host provides this to have the game read its tables from somewhere other than the shipped content.</summary>
public sealed record ContentLocation(string Directory);
