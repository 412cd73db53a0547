using System.Security.Cryptography;
using System.Text;

namespace Vantrel.RemoteData;

/// <summary>The forms in which remote data lies on the device: length-prefixed texts and encrypted texts.</summary>
public static class cRemoteFiles
{
    /// <summary>The folder of content/ that holds the copies packaged with the app.</summary>
    public const string PackagedFolder = "packaged";

    /// <summary>What a packaged copy's name has in front of the saved copy's.</summary>
    public const string PackagedPrefix = "EmbeddedRemoteData_";

    private static byte[] Key => Convert.FromBase64String(VantApp.GetUniqueGameID());

    public static string PackagedPath(string fileName) => Storage.ContentPath(Path.Combine(PackagedFolder, fileName));

    public static byte[] LengthPrefixed(string text)
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes, Encoding.UTF8))
        {
            writer.Write(text);
        }

        return bytes.ToArray();
    }

    /// <returns>Null when the file is missing or unreadable.</returns>
    public static string? ReadLengthPrefixed(string path) =>
        Read(path, bytes => new BinaryReader(new MemoryStream(bytes)).ReadString());

    public static byte[] Encrypted(string text) => StreamEncryption.Encrypt(Key, Encoding.UTF8.GetBytes(text));

    /// <returns>Null when the file is missing or unreadable.</returns>
    public static string? ReadEncrypted(string path) =>
        Read(path, bytes => Encoding.UTF8.GetString(StreamEncryption.Decrypt(Key, bytes)));

    /// <summary>The text of an encrypted file built with the app; empty when it is missing or unreadable.</summary>
    public static string ReadPackaged(string fileName) => ReadEncrypted(PackagedPath(fileName)) ?? "";

    /// <summary>Replaces a file whole, or leaves it as it was and answers false.</summary>
    public static bool TryWrite(string path, byte[] content)
    {
        try
        {
            Storage.WriteAtomically(path, content);
            return true;
        }
        catch (Exception exception) when (Storage.IsFileFailure(exception))
        {
            Log.Info($"{path} was not written: {exception.Message}");
            return false;
        }
    }

    /// <summary>Deletes a file if it is there. One that cannot be deleted is left, and said so in the log.</summary>
    public static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (Storage.IsFileFailure(exception))
        {
            Log.Info($"{path} was not deleted: {exception.Message}");
        }
    }

    private static string? Read(string path, Func<byte[], string> read)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            return read(File.ReadAllBytes(path));
        }
        catch (Exception exception) when (Storage.IsFileFailure(exception)
            || exception is FormatException or CryptographicException or InvalidDataException)
        {
            Log.Warning($"{Path.GetFileName(path)} is unreadable: {exception.Message}");
            return null;
        }
    }
}
