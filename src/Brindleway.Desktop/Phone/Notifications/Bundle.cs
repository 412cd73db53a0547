/*
 * Keeps values of mixed types in one dictionary, each stored as a plain object under its string
 * key. A second put under a key replaces the first, even if its type differs. Get returns the
 * object as it was stored, so a caller must cast to the very type of the put: what PutInt stored
 * unboxes as int but not as long.
 */
namespace Brindleway.Desktop;

/// <summary>"android.os.Bundle": values by key.</summary>
internal sealed class Bundle
{
    private readonly Dictionary<string, object> _values = [];

    public object? Get(string key) => _values.GetValueOrDefault(key);

    /// <summary>
    /// Null stands both for a missing key and for a value that is not a Bundle.
    /// </summary>
    public Bundle? GetBundle(string key) => Get(key) as Bundle;

    /// <summary>
    /// The keys are copied into a new list, so a caller may put values while going through it.
    /// </summary>
    public List<string> KeySet() => [.. _values.Keys];

    public void PutBundle(string key, Bundle value) => _values[key] = value;

    public void PutBoolean(string key, bool value) => _values[key] = value;

    public void PutChar(string key, char value) => _values[key] = value;

    public void PutByte(string key, sbyte value) => _values[key] = value;

    public void PutInt(string key, int value) => _values[key] = value;

    public void PutLong(string key, long value) => _values[key] = value;

    public void PutFloat(string key, float value) => _values[key] = value;

    public void PutDouble(string key, double value) => _values[key] = value;

    public void PutString(string key, string value) => _values[key] = value;

    public void PutBooleanArray(string key, bool[] value) => _values[key] = value;

    public void PutCharArray(string key, char[] value) => _values[key] = value;

    public void PutByteArray(string key, sbyte[] value) => _values[key] = value;

    public void PutIntArray(string key, int[] value) => _values[key] = value;

    public void PutLongArray(string key, long[] value) => _values[key] = value;

    public void PutFloatArray(string key, float[] value) => _values[key] = value;

    public void PutDoubleArray(string key, double[] value) => _values[key] = value;

    public void PutStringArray(string key, string[] value) => _values[key] = value;
}
