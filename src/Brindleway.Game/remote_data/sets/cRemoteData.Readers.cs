/*
 * Gives consumers typed values from the set's current document. Element readers find their node
 * through GetNodeFromXML, which answers null unless the set is of the XML type and holds a
 * document, so other sets yield the defaults. Numbers and booleans read from elements also pass
 * through ReadElement, which logs each one in m_sTweakablesString.
 */
using System.Globalization;
using System.Text;
using System.Xml;

namespace Vantrel.RemoteData;

// How consumers read a set. Each XML reader answers the default for what is missing, and zero for what is malformed.
// A name is a path under the given node, or under the document when the node is null.
public partial class cRemoteData
{
    /// <summary>For a developer at the debugger: every element read, beside its default.</summary>
    public static readonly StringBuilder m_sTweakablesString = new();

    public static void AddTweakableHeader(string header) => m_sTweakablesString.Append("== ").AppendLine(header);

    public string GetJsonString() => m_DownloadedJson;

    /// <inheritdoc cref="cRemoteJson.ParseObject"/>
    public OrderedDictionary<string, object?>? ParseJsonString() =>
        m_FileType == eFileType.XML ? null : cRemoteJson.ParseObject(m_DownloadedJson);

    /// <summary>
    /// The name is an XPath expression, and the first match wins.
    /// </summary>
    public XmlNode? GetNodeFromXML(string name, XmlNode? node = null) =>
        HoldsXml ? (node ?? m_DownloadedXml)?.SelectSingleNode(name) : null;

    /// <summary>
    /// An element that is present but empty gives an empty string, not the default.
    /// </summary>
    public string GetStringFromXml(string name, XmlNode? node = null, string defaultValue = "") =>
        ElementText(name, node) ?? defaultValue;

    public string GetStringFromXmlAttribute(string attribute, XmlNode? node = null, string defaultValue = "") =>
        AttributeText(attribute, node) ?? defaultValue;

    public int GetIntFromXml(string name, XmlNode? node = null, int defaultValue = 0) =>
        ReadElement(name, node, defaultValue, ToInt);

    /// <summary>
    /// Unlike the element readers, this does not fall back to the document: a null node gives the
    /// default.
    /// </summary>
    public int GetIntFromXmlAttribute(string attribute, XmlNode? node = null, int defaultValue = 0) =>
        AttributeText(attribute, node) is { } text ? ToInt(text) : defaultValue;

    public float GetFloatFromXml(string name, XmlNode? node = null, float defaultValue = 0) =>
        ReadElement(name, node, defaultValue, ToFloat);

    public float GetFloatFromXmlAttribute(string attribute, XmlNode? node = null, float defaultValue = 0) =>
        AttributeText(attribute, node) is { } text ? ToFloat(text) : defaultValue;

    /// <summary>
    /// Accepts "true" and "false" in any letter case; other text, such as "1", gives false even
    /// where the default is true.
    /// </summary>
    public bool GetBoolFromXml(string name, XmlNode? node = null, bool defaultValue = false) =>
        ReadElement(name, node, defaultValue, text => bool.TryParse(text, out bool value) && value);

    internal static void ResetStatics() => m_sTweakablesString.Clear();

    /// <summary>
    /// Whole numbers only: "12" gives 12, while "2.5", empty text or a value beyond the range of
    /// int gives 0.
    /// </summary>
    internal static int ToInt(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : 0;

    /// <summary>
    /// The invariant culture keeps the point as decimal separator on any device: "19.5" gives 19.5,
    /// but "19,5" gives 0. Infinity and NaN also become 0, so they cannot spread into later
    /// arithmetic.
    /// </summary>
    private static float ToFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : 0;

    private bool HoldsXml => m_FileType == eFileType.XML && m_DownloadedXml is not null;

    private string? ElementText(string name, XmlNode? node) => GetNodeFromXML(name, node)?.InnerText;

    private string? AttributeText(string attribute, XmlNode? node) =>
        HoldsXml ? node?.Attributes?[attribute]?.Value : null;

    private T ReadElement<T>(string name, XmlNode? node, T defaultValue, Func<string, T> parse)
    {
        // The default serves only a missing element; an empty one has the text "", which goes to
        // the parser.
        T value = ElementText(name, node) is { } text ? parse(text) : defaultValue;
        m_sTweakablesString.AppendLine(CultureInfo.InvariantCulture, $"{defaultValue}\t{value}\t{name}");
        return value;
    }
}
