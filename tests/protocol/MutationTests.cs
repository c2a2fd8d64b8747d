using Xunit.Abstractions;

namespace Lumenfall.Protocol.Tests;

/// <summary>Damages valid packets at random. Set LUMENFALL_MUTATIONS for a longer run.</summary>
public class MutationTests(ITestOutputHelper output)
{
    private readonly Random random = new(1);

    [Fact]
    public void DamagedBytesAreRefusedOrDecodeToSomethingEncodable()
    {
        var rounds = int.TryParse(Environment.GetEnvironmentVariable("LUMENFALL_MUTATIONS"), out var wanted) ? wanted : 20_000;
        var samples = new Samples(2);
        var corpus = Enumerable.Repeat(Samples.Classes, 8).SelectMany(types => types)
            .Select(type => (Type: type, Bytes: Serialize(samples.Make(type))))
            .Where(sample => sample.Bytes.Length > 0)
            .ToArray();

        var refused = 0;
        for (var round = 0; round < rounds; round++)
        {
            var (type, bytes) = corpus[round % corpus.Length];
            for (var wounds = random.Next(1, 4); wounds > 0 && bytes.Length > 0; wounds--) bytes = Damage(bytes);

            if (TryDecode(type, bytes) is not { } value)
            {
                refused++;
                continue;
            }

            var canonical = Serialize(value);
            Assert.Equal(canonical, Serialize(Deserialize(type, canonical)));
        }

        output.WriteLine($"{refused} of {rounds} refused");
        Assert.InRange(refused, 1, rounds - 1);
    }

    private static object? TryDecode(Type type, byte[] bytes)
    {
        try
        {
            return Deserialize(type, bytes);
        }
        catch (ProtocolException)
        {
            return null;
        }
    }

    private byte[] Damage(byte[] bytes)
    {
        var at = random.Next(bytes.Length);
        var (before, after) = (bytes[..at], bytes[(at + 1)..]);
        return random.Next(6) switch
        {
            0 => before,
            1 => [.. before, .. after],
            2 => [.. before, (byte)(bytes[at] ^ (1 << random.Next(8))), .. after],
            3 => [.. before, (byte)random.Next(256), bytes[at], .. after],
            4 => [.. before, .. Enumerable.Repeat(byte.MaxValue, random.Next(1, 11)), .. after],
            _ => [.. before, .. bytes[random.Next(bytes.Length)..]],
        };
    }
}
