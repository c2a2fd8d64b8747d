namespace Lumenfall.Tools.Content;

/// <summary>The broken rules found so far, each once, as "file, row: what is wrong".</summary>
public sealed class Findings
{
    private readonly List<string> lines = [];

    public IReadOnlyList<string> Lines => lines;

    public Place In(string file) => new(this, file);

    public Place In(string file, object row) => new(this, $"{file}, row {row}");

    /// <summary>A file, or a row of one.</summary>
    public readonly struct Place(Findings findings, string name)
    {
        /// <summary>Reports <paramref name="rule"/> unless it holds, and returns whether it does.</summary>
        public bool Require(bool holds, string rule)
        {
            if (!holds && !findings.lines.Contains($"{name}: {rule}")) findings.lines.Add($"{name}: {rule}");
            return holds;
        }
    }
}
