using System.Security.Cryptography;
using System.Text;
using Marrowgale.Protocol;

namespace Marrowgale.Desktop;

/// <summary>The private key that names the player's account. Whoever has the file has the account.</summary>
public static class SignInKey
{
    public const string FileName = "sign-in.key";

    /// <summary>Reads the key in a data folder, making it first if there is none. A damaged one is left as it is.</summary>
    /// <exception cref="IOException">Its message names the file and is fit for the player.</exception>
    public static ECDsa Open(string folder)
    {
        string path = Path.Combine(folder, FileName);
        var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        try
        {
            string text;
            try
            {
                text = PrivateFiles.ReadText(path);
            }
            catch (FileNotFoundException)
            {
                Store(key, path);
                text = PrivateFiles.ReadText(path);
            }
            key.ImportFromPem(text);
            // Throws for a file that holds only the public half.
            if (
                key.ExportParameters(includePrivateParameters: true).Curve.Oid.Value
                != ECCurve.NamedCurves.nistP256.Oid.Value
            )
                throw new CryptographicException();
            return key;
        }
        catch (Exception error) when (error is ArgumentException or CryptographicException)
        {
            key.Dispose();
            throw new IOException(
                $"The sign-in key {path} is damaged. Restore it, or move it away to begin anew.",
                error
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            key.Dispose();
            throw new IOException($"The sign-in key {path} cannot be used. {error.Message}", error);
        }
    }

    static void Store(ECDsa key, string path)
    {
        string folder = Path.GetDirectoryName(path)!;
        PrivateFiles.MakeFolder(folder);
        string draft = $"{path}.{Path.GetRandomFileName()}";
        try
        {
            using (var file = PrivateFiles.Open(draft, FileMode.CreateNew, FileAccess.Write))
            {
                file.Write(Encoding.ASCII.GetBytes(key.ExportPkcs8PrivateKeyPem()));
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: false);
        }
        catch (IOException) when (File.Exists(path))
        {
            // Another launch made its key first, and that one counts.
        }
        finally
        {
            File.Delete(draft);
        }
        // The server keeps the account from the first sign-in on, and a power cut that took the folder's new
        // entry with it would lose the key to that account.
        PrivateFiles.FlushFolder(folder);
    }
}
