namespace Lumenfall.Tools.Bench;

/// <summary>One measured value.</summary>
internal readonly record struct Figure(string Name, double Value);
