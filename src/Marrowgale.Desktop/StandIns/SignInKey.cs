using System.Security.Cryptography;
using System.Text;
using Marrowgale.Protocol;

namespace Marrowgale.Desktop;

/// <summary>The private key that names the player's account. Whoever has the file has the account.</summary>
public static class SignInKey
{
    public const string FileName = "sign-in.key";

    /// <summary>Far more than a key in PEM takes.</summary>
    const int LargestFile = 64 * 1024;

    /// <summary>Reads the key in a data folder, making it first if there is none. A damaged one is left as it is.</summary>
    /// <param name="newKey">Makes a fresh P-256 key; left out, the system's cryptography does.</param>
    /// <exception cref="IOException">Its message says what failed and why, names the file, and is fit for the player.</exception>
    public static ECDsa Open(string folder, Func<ECDsa>? newKey = null)
    {
        string path = Path.Combine(folder, FileName);
        var key = Make(newKey ?? MakeP256);
        try
        {
            bool made = false;
            string text;
            try
            {
                text = Read(path, back: false);
            }
            catch (FileNotFoundException)
            {
                Store(key, path);
                made = true;
                text = Read(path, back: true);
            }
            Import(key, text, path, made);
            return key;
        }
        catch
        {
            key.Dispose();
            throw;
        }
    }

    /// <summary>The words for a key that cannot sign, which is the whole of what it is for.</summary>
    public static IOException CannotSign(Exception error) =>
        new IOException($"The sign-in key cannot sign: {Refusal(error, "signatures")}", error);

    /// <summary>Whether the system's cryptography refused what was asked of a key, rather than a file failing.</summary>
    public static bool IsRefusal(Exception error) => error is CryptographicException or NotSupportedException;

    static ECDsa MakeP256() => ECDsa.Create(ECCurve.NamedCurves.nistP256);

    static ECDsa Make(Func<ECDsa> newKey)
    {
        try
        {
            return newKey();
        }
        catch (Exception error) when (IsRefusal(error))
        {
            throw Unmade(error);
        }
    }

    /// <exception cref="FileNotFoundException">There is none yet, and it is not read <paramref name="back"/>.</exception>
    static string Read(string path, bool back)
    {
        try
        {
            return PrivateFiles.ReadText(path, LargestFile);
        }
        catch (FileNotFoundException) when (!back)
        {
            throw;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException(
                $"The sign-in key cannot be {(back ? "read back" : "read")}: {Naming(path, error)}",
                error
            );
        }
    }

    static void Import(ECDsa key, string text, string path, bool made)
    {
        try
        {
            key.ImportFromPem(text);
            // Throws for a file that holds only the public half.
            if (
                key.ExportParameters(includePrivateParameters: true).Curve.Oid.Value
                != ECCurve.NamedCurves.nistP256.Oid.Value
            )
                throw new CryptographicException();
        }
        catch (Exception error) when (error is ArgumentException || IsRefusal(error))
        {
            // What was written a moment ago is whole, so it is the system that cannot take it back.
            throw made
                ? Unmade(error)
                : new IOException(
                    $"The sign-in key {path} is damaged. Restore it, or move it away to begin anew.",
                    error
                );
        }
    }

    static void Store(ECDsa key, string path)
    {
        byte[] pem;
        try
        {
            pem = Encoding.ASCII.GetBytes(key.ExportPkcs8PrivateKeyPem());
        }
        catch (Exception error) when (IsRefusal(error))
        {
            throw Unmade(error);
        }
        string folder = Path.GetDirectoryName(path)!;
        string draft = $"{path}.{Path.GetRandomFileName()}";
        try
        {
            PrivateFiles.MakeFolder(folder);
            try
            {
                using (var file = PrivateFiles.Open(draft, FileMode.CreateNew, FileAccess.Write))
                {
                    file.Write(pem);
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
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The sign-in key cannot be written: {Naming(path, error)}", error);
        }
    }

    static IOException Unmade(Exception error) =>
        new($"The sign-in key cannot be made: {Refusal(error)}", error);

    /// <summary>The system's own words, after ours of what it refused.</summary>
    static string Refusal(Exception error, string what = "keys") =>
        $"this system's cryptography refuses ECDSA P-256 {what}. It says: {error.Message}";

    /// <summary>The system's words, with the file's name before them unless they hold it already.</summary>
    static string Naming(string path, Exception error) =>
        error.Message.Contains(path, StringComparison.Ordinal) ? error.Message : $"{path}: {error.Message}";
}
