/// <summary>The holder of one keyed save record, which has a file of its own.</summary>
public abstract class cSaveDataComponent : Component
{
    public string m_SaveKey = "";
    public bool m_UseEncryption;

    public string SaveKey => m_SaveKey;

    /// <summary>The record. A load replaces it whole, so nobody may keep a reference across one.</summary>
    public cSaveData SaveData { get; set; } = null!;

    private static byte[] Key => Convert.FromBase64String(VantApp.GetUniqueGameID());

    /// <returns>Null for an object that is not one of the save records.</returns>
    public static string? SerializeObjectToString(object obj) =>
        SaveFormat.IsRecord(obj.GetType()) ? Convert.ToBase64String(SaveFormatWriter.Write(obj)) : null;

    public static object DeserializeObjectFromString(string text) =>
        SaveFormatReader.Read(Convert.FromBase64String(text));

    public string GetXMLSerialisationString() => "Can't get xml serialsation in non editor builds";

    public void SaveFile(string fileName)
    {
        BeforeSave();
        byte[] graph = SaveFormatWriter.Write(SaveData);
        Storage.WriteAtomically(
            Storage.DataPath(fileName), m_UseEncryption ? StreamEncryption.Encrypt(Key, graph) : graph);
        AfterSave();
    }

    /// <summary>
    /// A file that cannot be read, for whatever reason, leaves the record as it was and is kept beside.
    /// </summary>
    public void LoadFile(string fileName)
    {
        BeforeLoad();
        string path = Storage.DataPath(fileName);
        try
        {
            byte[] content = File.ReadAllBytes(path);
            ObjectToSaveData(SaveFormatReader.Read(m_UseEncryption ? StreamEncryption.Decrypt(Key, content) : content));
        }
        catch (Exception exception)
        {
            Storage.KeepUnreadable(path, exception);
        }

        AfterLoad();
    }

    public void DeleteFile(string fileName)
    {
        BeforeDelete();
        File.Delete(Storage.DataPath(fileName));
        AfterDelete();
    }

    /// <summary>An array from a file, made long enough to be indexed.</summary>
    protected static T[] AtLeast<T>(T[]? array, int length)
    {
        Array.Resize(ref array, Math.Max(array?.Length ?? 0, length));
        return array;
    }

    protected virtual void BeforeSave() { }

    protected virtual void AfterSave() { }

    protected virtual void BeforeLoad() { }

    protected virtual void AfterLoad() { }

    protected virtual void BeforeDelete() { }

    protected virtual void AfterDelete() { }

    /// <summary>Makes the object that was read the record, or fails when it is of another class.</summary>
    protected abstract void ObjectToSaveData(object obj);

    protected override void OnCreate()
    {
        if (Main.SaveDataManager is not null)
        {
            World.KeepAcrossScenes(Node);
        }
    }

    /// <summary>The base of every record. A record's fields, by name and in order, are its file format.</summary>
    [Serializable]
    public class cSaveData
    {
        public static T DeepClone<T>(T obj)
            where T : notnull => (T)SaveFormatReader.Read(SaveFormatWriter.Write(obj));
    }
}
