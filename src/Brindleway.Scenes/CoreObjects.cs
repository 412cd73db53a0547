using System.Xml.Linq;

namespace Brindleway.Scenes;

/// <summary>The objects of the application core.</summary>
internal static class CoreObjects
{
    public static Node Quality() => new Node("Quality").With(new cQualityManager());

    /// <summary>In the main scene, because the thresholds are tweakables.</summary>
    public static Node Rating() =>
        new Node("Device rating").With(
            new DeviceRating(score => Main.QualityManager.AdjustQualityBasedOnDeviceScore(score)));

    public static Node AppShell() =>
        new Node(VantApp.ObjectName).With(
            new VantApp { m_VersionXML = Storage.ReadContent("version.xml", XDocument.Load) });

    /// <summary>Taps are judged before buttons answer, while a button that closes its page is still there.</summary>
    public static Node TouchInput() => new Node("Input").With(new cInputManager(), new UiEventSystem());

    public static Node SaveData(cThemeManager themes) =>
        new Node("Save data").With(
            new cSaveDataManager(),
            new cSaveDataComponent_Player { m_SaveKey = "player", m_UseEncryption = true, m_ThemeManager = themes },
            new cSaveDataComponent_Stats { m_SaveKey = "stats" },
            new cSaveDataComponent_Achievements { m_SaveKey = "achievements" });
}
