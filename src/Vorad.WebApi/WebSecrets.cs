using System.Security.Cryptography;
using System.Text;

namespace Vorad.WebApi;

/// <summary>
/// Tokens and phone ids are kept only as keyed hashes. The key lives in a file of its own beside the database, so that the database
/// or a copy of it alone does not give them away: phone ids are few enough that a plain hash of one is undone in a second.
/// </summary>
public sealed class WebSecrets
{
    public const string FileName = "web.key";

    private readonly byte[] key;

    private WebSecrets(byte[] key) => this.key = key;

    /// <summary>The folder's key, or a new one when there is none; <paramref name="isNew"/> says which.</summary>
    public static WebSecrets In(string folder, out bool isNew)
    {
        var path = Path.Combine(folder, FileName);
        isNew = false;
        if (File.Exists(path))
        {
            // A key that can't be read is not replaced: every device's hash was made with it.
            return Read(path) is { } kept ? new WebSecrets(kept) : throw new InvalidDataException($"{FileName} does not hold a key.");
        }
        var key = RandomNumberGenerator.GetBytes(32);
        var temporary = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new FileStream(temporary, options))
        {
            file.Write(Encoding.ASCII.GetBytes(Convert.ToHexStringLower(key) + "\n"));
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
        isNew = true;
        return new WebSecrets(key);
    }

    /// <summary>The keyed hash of a secret text, as 64 lowercase hexadecimal characters.</summary>
    public string Hash(string secret) => Convert.ToHexStringLower(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(secret)));

    private static byte[]? Read(string path)
    {
        try
        {
            var text = File.ReadAllText(path).Trim();
            return text.Length == 64 ? Convert.FromHexString(text) : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
