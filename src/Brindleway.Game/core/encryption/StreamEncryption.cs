using System.Security.Cryptography;

/// <summary>
/// AES-256 in CBC mode with PKCS7 padding, behind a random vector. Closing a stream closes the one it wraps.
/// </summary>
public static class StreamEncryption
{
    private const int keySize = 256;
    private const int ivSize = 16;

    /// <summary>Closing the returned stream writes the last block.</summary>
    public static Stream CreateEncryptionStream(byte[] key, Stream outputStream)
    {
        byte[] iv = new byte[ivSize];
        using (var random = RandomNumberGenerator.Create())
        {
            random.GetNonZeroBytes(iv);
        }

        outputStream.Write(iv);
        using Aes aes = NewCipher();
        return new CryptoStream(outputStream, aes.CreateEncryptor(key, iv), CryptoStreamMode.Write);
    }

    /// <exception cref="InvalidDataException">The input is shorter than a vector.</exception>
    public static Stream CreateDecryptionStream(byte[] key, Stream inputStream)
    {
        byte[] iv = new byte[ivSize];
        if (inputStream.ReadAtLeast(iv, ivSize, throwOnEndOfStream: false) < ivSize)
        {
            throw new InvalidDataException("Failed to read IV from stream.");
        }

        using Aes aes = NewCipher();
        return new CryptoStream(inputStream, aes.CreateDecryptor(key, iv), CryptoStreamMode.Read);
    }

    public static byte[] Encrypt(byte[] key, ReadOnlySpan<byte> content)
    {
        var output = new MemoryStream();
        using (Stream encrypting = CreateEncryptionStream(key, output))
        {
            encrypting.Write(content);
        }

        return output.ToArray();
    }

    /// <exception cref="InvalidDataException">The input is shorter than a vector.</exception>
    /// <exception cref="CryptographicException">The key is wrong or the content is damaged.</exception>
    public static byte[] Decrypt(byte[] key, byte[] encrypted)
    {
        using Stream decrypting = CreateDecryptionStream(key, new MemoryStream(encrypted));
        var output = new MemoryStream();
        decrypting.CopyTo(output);
        return output.ToArray();
    }

    private static Aes NewCipher()
    {
        var aes = Aes.Create();
        aes.KeySize = keySize;
        return aes;
    }
}
