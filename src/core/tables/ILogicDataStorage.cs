namespace RZCore.Logic;

/// <summary>A table that fills itself from a file.</summary>
public interface ILogicDataStorage
{
    /// <param name="path">The file without its extension: absolute, or relative to the shipped content.</param>
    void Load(string path);
}
