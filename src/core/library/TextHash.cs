namespace Lumenfall.Library;

/// <summary>The hash by which resources and texts are keyed; unlike the runtime's, it is the same in every process.</summary>
public static class TextHash
{
    private const int Seed = 5381;
    private const int Multiplier = 33;
    private const int Mixer = 1566083941;

    public static int Of(ReadOnlySpan<char> text)
    {
        int even = Seed, odd = Seed;
        for (var i = 0; i < text.Length && text[i] != '\0'; i++)
        {
            if (i % 2 == 0) even = (even * Multiplier) ^ text[i];
            else odd = (odd * Multiplier) ^ text[i];
        }
        return even + odd * Mixer;
    }
}
