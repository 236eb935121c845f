using System.Buffers.Text;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Marrowgale.Protocol;

/// <summary>
/// The one-time code that proves to the server who is playing: <c>KEY.TIME.NONCE.SIGNATURE</c>, that is an
/// ECDSA P-256 public key, Unix seconds, 16 random bytes and the signature of those three fields with their dots.
/// </summary>
/// <param name="PublicKey">Names the account.</param>
/// <param name="Nonce">Tells this code from every other of the same key.</param>
public sealed record SignInCode(string PublicKey, DateTimeOffset IssuedAt, string Nonce)
{
    const int NonceBytes = 16;
    const int LongestCode = 512;

    public static string Create(ECDsa key, DateTimeOffset now)
    {
        var nonce = Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(NonceBytes));
        var signed = $"{PublicKeyOf(key)}.{now.ToUnixTimeSeconds()}.{nonce}";
        var signature = key.SignData(Encoding.UTF8.GetBytes(signed), HashAlgorithmName.SHA256);
        return $"{signed}.{Base64Url.EncodeToString(signature)}";
    }

    /// <summary>The text by which the server knows the key's account.</summary>
    public static string PublicKeyOf(ECDsa key) => Base64Url.EncodeToString(key.ExportSubjectPublicKeyInfo());

    /// <summary>
    /// Reads a code whose signature holds, or gives null. Whether it is fresh and unused is for the server to say.
    /// </summary>
    public static SignInCode? Verify(string? code)
    {
        if (
            code is not { Length: <= LongestCode }
            || code.Split('.') is not [var publicKey, var time, var nonce, var signature]
        )
            return null;
        if (
            !long.TryParse(time, NumberStyles.None, null, out var seconds)
            || seconds > DateTimeOffset.MaxValue.ToUnixTimeSeconds()
        )
            return null;
        if (!Base64Url.IsValid(nonce, out var nonceBytes) || nonceBytes != NonceBytes)
            return null;

        try
        {
            using var key = ECDsa.Create();
            key.ImportSubjectPublicKeyInfo(Base64Url.DecodeFromChars(publicKey), out _);
            var signed = Encoding.UTF8.GetBytes($"{publicKey}.{time}.{nonce}");
            var holds =
                key.ExportParameters(false).Curve.Oid?.Value == ECCurve.NamedCurves.nistP256.Oid.Value
                // One key has one spelling, so that it cannot name two accounts.
                && PublicKeyOf(key) == publicKey
                && key.VerifyData(signed, Base64Url.DecodeFromChars(signature), HashAlgorithmName.SHA256);
            return holds
                ? new SignInCode(publicKey, DateTimeOffset.FromUnixTimeSeconds(seconds), nonce)
                : null;
        }
        catch (Exception error)
            when (error is FormatException or CryptographicException or PlatformNotSupportedException)
        {
            return null;
        }
    }
}
