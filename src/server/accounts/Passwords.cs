using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace Lumenfall.Server;

/// <summary>Salts, hashes and checks passwords.</summary>
internal sealed class Passwords(int iterations)
{
    // The hasher asks for a user and never looks at it.
    private readonly PasswordHasher<Passwords> hasher =
        new(Options.Create(new PasswordHasherOptions { IterationCount = iterations }));

    public string Hash(string password) => hasher.HashPassword(this, password);

    public bool Matches(string hash, string password) =>
        hasher.VerifyHashedPassword(this, hash, password) != PasswordVerificationResult.Failed;
}
