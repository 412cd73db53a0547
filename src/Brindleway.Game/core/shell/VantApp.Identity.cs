using System.Text;

// What identifies the app and this install of it.
public sealed partial class VantApp
{
    private const string InstallIdFile = "vauid.txt";
    private const int KeyLength = 32;

    private static string m_UniqueGameID = "";

    /// <summary>The key of encrypted files, as Base64. It is the same on every install of the app.</summary>
    public static string GetUniqueGameID()
    {
        if (m_UniqueGameID.Length == 0)
        {
            m_UniqueGameID = Convert.ToBase64String(DeriveKey(Device.Current.Settings.ApplicationId));
        }

        return m_UniqueGameID;
    }

    public static byte[] DeriveKey(string applicationId)
    {
        uint checksum = new Crc32().ComputeChecksum(Encoding.ASCII.GetBytes(applicationId));
        var generator = new cRandomNumberGenerator((int)checksum);
        return [.. Enumerable.Range(0, KeyLength).Select(_ => (byte)(generator.Random() >> 5))];
    }

    /// <summary>
    /// This install's id. While its file can be neither read nor replaced, every call gives a fresh one.
    /// </summary>
    public string GetUniqueID()
    {
        string path = Storage.DataPath(InstallIdFile);
        string freshId = Guid.NewGuid().ToString("D");
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadLines(path).FirstOrDefault(), out Guid stored))
            {
                return stored.ToString("D");
            }

            Storage.WriteAtomically(path, Encoding.ASCII.GetBytes(freshId + "\n"));
        }
        catch (Exception exception) when (Storage.IsFileFailure(exception))
        {
            Log.Info($"The install id is not kept: {exception.Message}");
        }

        return freshId;
    }
}
