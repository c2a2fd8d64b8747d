using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumenfall.Engine;

/// <summary>Whole numbers and texts by key. The world saves changes at the end of each frame.</summary>
public sealed class SettingsStore
{
    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    // A lenient reader would turn torn bytes into replacement marks, and the next save would keep them as if chosen.
    private static readonly UTF8Encoding StrictText = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly JsonObject values = [];
    private readonly string? path;
    private readonly Action<string>? report;
    private bool hasChanges;

    /// <summary>A store that lives in memory only.</summary>
    public SettingsStore()
    {
    }

    /// <summary>A store kept in a file. A damaged file is set aside and reported, and the store starts empty.</summary>
    public SettingsStore(string path, Action<string> report)
    {
        this.path = path;
        this.report = report;
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            values = JsonNode.Parse(File.ReadAllText(path, StrictText), documentOptions: strict) as JsonObject
                ?? throw new JsonException();
        }
        catch (Exception error) when (error is JsonException or DecoderFallbackException)
        {
            report($"The settings file was damaged. It is kept as {AtomicFile.SetAside(path)}; the game starts with defaults.");
        }
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => hasChanges |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        hasChanges = true;
    }

    /// <summary>Writes the file if anything changed. After a failure the values stay, and go out with the next change.</summary>
    public void Save()
    {
        if (!hasChanges || path is null)
        {
            return;
        }

        hasChanges = false;
        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(values.ToJsonString(Readable)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            report?.Invoke($"The settings could not be saved: {error.Message}");
        }
    }

    private T Get<T>(string key, T fallback) =>
        values[key] is JsonValue value && value.TryGetValue(out T? found) ? found : fallback;

    private void Set(string key, JsonNode value)
    {
        hasChanges |= !JsonNode.DeepEquals(values[key], value);
        values[key] = value;
    }
}
