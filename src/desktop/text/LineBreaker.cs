using System.Runtime.InteropServices;

namespace Lumenfall.Desktop.Text;

/// <summary>
/// Finds where a line may end. Thai needs a dictionary for that and Japanese and Chinese have rules for punctuation; the
/// system's Unicode library, which .NET itself runs on, knows both. Without it, lines end at spaces only.
/// </summary>
internal static unsafe class LineBreaker
{
    private const int LineMode = 2;
    private const int Done = -1;
    private const int OldestVersion = 60;
    private const int NewestVersion = 120;

    private static readonly Icu? Library = Load();

    /// <summary>For each index of the text, and for its end: whether a line may start there.</summary>
    public static bool[] Opportunities(string text)
    {
        var allowed = new bool[text.Length + 1];
        for (int i = 1; i < text.Length; i++) allowed[i] = text[i - 1] == ' ' && text[i] != ' ';
        allowed[^1] = true;
        if (Library is { } icu && !System.Text.Ascii.IsValid(text)) AskLibrary(icu, text, allowed);
        return allowed;
    }

    private static void AskLibrary(Icu icu, string text, bool[] allowed)
    {
        // Strict: no small kana or long-vowel mark starts a line.
        fixed (byte* locale = "ja@lb=strict\0"u8)
        fixed (char* characters = text)
        {
            int status = 0;
            nint iterator = icu.Open(LineMode, locale, characters, text.Length, &status);
            if (status > 0) return;

            Array.Clear(allowed);
            for (int at = icu.Next(iterator); at != Done; at = icu.Next(iterator)) allowed[at] = !SplitsKoreanWord(text, at);
            icu.Close(iterator);
        }
    }

    // The Unicode rules allow a break between any two syllables, but Korean interfaces keep words whole.
    private static bool SplitsKoreanWord(string text, int at) =>
        at < text.Length && !char.IsWhiteSpace(text[at - 1]) && (IsHangul(text[at - 1]) || IsHangul(text[at]));

    private static bool IsHangul(char character) => character is >= '\uAC00' and <= '\uD7A3';

    private static Icu? Load()
    {
        // Linux puts the version into the name of the library and of each function.
        var candidates = OperatingSystem.IsLinux()
            ? Enumerable.Range(OldestVersion, NewestVersion - OldestVersion).Select(n => ($"libicuuc.so.{n}", $"_{n}"))
            : [(OperatingSystem.IsWindows() ? "icu.dll" : "/usr/lib/libicucore.dylib", "")];
        foreach (var (name, suffix) in candidates)
        {
            if (NativeLibrary.TryLoad(name, out nint library) && NativeLibrary.TryGetExport(library, "ubrk_open" + suffix, out _))
                return new(function => NativeLibrary.GetExport(library, function + suffix));
        }

        return null;
    }

    private sealed class Icu(Func<string, nint> find)
    {
        public readonly delegate* unmanaged<int, byte*, char*, int, int*, nint> Open =
            (delegate* unmanaged<int, byte*, char*, int, int*, nint>)find("ubrk_open");

        public readonly delegate* unmanaged<nint, int> Next = (delegate* unmanaged<nint, int>)find("ubrk_next");
        public readonly delegate* unmanaged<nint, void> Close = (delegate* unmanaged<nint, void>)find("ubrk_close");
    }
}
