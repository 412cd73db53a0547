using System.Security.Cryptography;
using System.Text;

/// <summary>Hides short texts behind the build's key and vector. Equal texts give equal ciphertexts.</summary>
public sealed class SimplerAES
{
    private readonly byte[] key = Device.Current.Settings.TextCipherKey;
    private readonly byte[] vector = Device.Current.Settings.TextCipherVector;

    public string Encrypt(string text) => Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text)));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">It was not made by this cipher.</exception>
    public string Decrypt(string encrypted) => Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(encrypted)));

    public byte[] Encrypt(byte[] buffer)
    {
        using var aes = Aes.Create();
        return Transform(buffer, aes.CreateEncryptor(key, vector));
    }

    public byte[] Decrypt(byte[] buffer)
    {
        using var aes = Aes.Create();
        return Transform(buffer, aes.CreateDecryptor(key, vector));
    }

    // A transform serves one message only: one that has failed would spoil the next.
    private static byte[] Transform(byte[] buffer, ICryptoTransform transform)
    {
        using (transform)
        {
            return transform.TransformFinalBlock(buffer, 0, buffer.Length);
        }
    }
}
