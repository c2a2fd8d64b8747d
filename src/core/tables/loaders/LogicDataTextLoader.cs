namespace RZCore.Logic;

/// <summary>Where a table's file comes from.</summary>
public abstract class LogicDataTextLoader
{
    /// <summary>The file's bytes; none when there is no such file.</summary>
    public abstract byte[]? LoadTextAsset(string path);

    /// <summary>The file as a load failure names it.</summary>
    internal abstract string Locate(string path);
}
