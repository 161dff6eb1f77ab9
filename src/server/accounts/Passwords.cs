using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Identity;

namespace Tarnwick.Server;

/// <summary>Salted password hashes, and the ticket that a profile record carries where the app expects the password.</summary>
static class Passwords
{
    static readonly PasswordHasher<string> Hasher = new();

    public static string Hash(string password) => Hasher.HashPassword("", password);

    public static bool Matches(string hash, string password) =>
        Hasher.VerifyHashedPassword("", hash, password) != PasswordVerificationResult.Failed;

    /// <summary>Good for changing this account's password once, and not for signing in.</summary>
    public static string Ticket(long accountId, string hash) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{accountId} {hash}")));
}
