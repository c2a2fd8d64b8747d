/*
 * Reads the operator's settings file into a ClientSettings, starting from the defaults. ReadTexts
 * turns the file into pairs of key and text; Read looks each key up in the table of entries,
 * checks the text against the entry's form and applies it to a copy of the settings. An unknown
 * key, a refused text, malformed JSON or an unreadable file stops the start with a message that
 * names the path. A new setting needs just one more entry in the table.
 */
using System.Net.Mail;
using System.Text.Json;
using Lumenfall.Net;

namespace Lumenfall.Desktop;

/// <summary>The optional file in the data folder in which an operator gives their own addresses and service keys.</summary>
public static class ClientSettingsFile
{
    public const string Name = "client.json";

    private static readonly Form WebAddress =
        new("an http or https address", text => OpenableAddress.Parse(text) is { Scheme: "http" or "https" });

    // It goes into a mailto address as it stands, where these signs would begin something else.
    private static readonly Form Mailbox = new(
        "a plain mail address",
        text => MailAddress.TryCreate(text, out var mail) && mail.Address == text && !text.AsSpan().ContainsAny("?&#%\""));

    /// <summary>
    /// The value may be a secret, so this form asks for no more than some visible text, and the
    /// refusal names the key alone.
    /// </summary>
    private static readonly Form Key = new("a text that is not empty", text => !string.IsNullOrWhiteSpace(text));
    private static readonly Form Unit = new("16 hexadecimal digits", text => text.Length == 16 && text.All(char.IsAsciiHexDigit));
    /// <summary>
    /// Format D takes the hyphenated form alone, without braces or parentheses.
    /// </summary>
    private static readonly Form Uuid = new("a UUID", text => Guid.TryParseExact(text, "D", out _));

    /// <summary>
    /// Static fields are set in the order they are written, so this table must stay below the
    /// forms; above them it would store nulls.
    /// </summary>
    private static readonly Dictionary<string, (Form Form, Func<ClientSettings, string, ClientSettings> Apply)> Entries = new()
    {
        ["termsUrl"] = (WebAddress, (all, text) => all with { TermsUrl = text }),
        ["koreanTermsUrl"] = (WebAddress, (all, text) => all with { KoreanTermsUrl = text }),
        ["privacyUrl"] = (WebAddress, (all, text) => all with { PrivacyUrl = text }),
        ["koreanPrivacyUrl"] = (WebAddress, (all, text) => all with { KoreanPrivacyUrl = text }),
        ["storePage"] = (WebAddress, (all, text) => all with { StorePage = text }),
        ["makerPageUrl"] = (WebAddress, (all, text) => all with { MakerPageUrl = text }),
        ["supportMail"] = (Mailbox, (all, text) => all with { SupportMail = text }),
        ["advertKey"] = (Key, (all, text) => all with { AdvertKey = text }),
        ["rewardedAdvertUnit"] = (Unit, (all, text) => all with { RewardedAdvertUnit = text }),
        ["pushAppId"] = (Uuid, (all, text) => all with { PushAppId = text }),
    };

    /// <summary>What the file leaves out, or all of it when there is no file, keeps its default.</summary>
    /// <exception cref="StartupException">The file is unreadable or wrong. The message never quotes a value.</exception>
    public static ClientSettings Read(string folder)
    {
        string path = Path.Combine(folder, Name);
        var settings = new ClientSettings();
        // A folder of this name also exists, so it is not taken for a missing file: reading it
        // fails, and that is reported.
        if (!Path.Exists(path)) return settings;

        foreach (var (key, text) in ReadTexts(path))
        {
            // An unknown key is arbitrary text from the file, so it is escaped to keep quotes and
            // line breaks out of the one-line message.
            if (!Entries.TryGetValue(key, out var entry))
                throw Refusal(path, $"\"{JsonEncodedText.Encode(key)}\" is none of {string.Join(", ", Entries.Keys)}.");
            // A JSON null is refused like a wrong text; to keep a default, the key must be left
            // out.
            if (text is null || !entry.Form.Accepts(text)) throw Refusal(path, $"\"{key}\" must be {entry.Form.Description}.");

            settings = entry.Apply(settings, text);
        }

        return settings;
    }

    private static Dictionary<string, string?> ReadTexts(string path)
    {
        const string Expected = "it must be one JSON object of texts, with no key twice";
        try
        {
            // Without this option the last of two equal keys would silently win.
            var options = new JsonSerializerOptions { AllowDuplicateProperties = false };
            // A file that holds just the word null parses without error but gives no dictionary.
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path), options)
                ?? throw Refusal(path, $"{Expected}.");
        }
        catch (JsonException error)
        {
            // LineNumber counts from zero. The exception's own text is left out, since it can cite
            // what the file holds.
            throw Refusal(path, $"{Expected} (line {error.LineNumber + 1}).");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Refusal(path, error.Message);
        }
    }

    private static StartupException Refusal(string path, string reason) => new($"'{path}' cannot be used: {reason}");

    /// <summary>
    /// The description completes the sentence "must be ...", and Accepts is called with texts that
    /// are not null.
    /// </summary>
    private sealed record Form(string Description, Func<string, bool> Accepts);
}
