/*
 * Measures the time between sessions and tells registered components about it. Components join one
 * of three lists; StartGame enables the manager and runs the resume list, OnFrame runs the update
 * list, and SaveGame runs the save list. The player's time stamp joins the two ends: SaveGame
 * writes it, and ResumeGame counts the seconds since.
 */
using System.Globalization;

public interface IResumeComponent
{
    void ResumeGame(float secondsElapsed);
}

public interface IUpdateComponent
{
    void UpdateGame(float frameSeconds);
}

public interface ISaveComponent
{
    void SaveGame();
}

/// <summary>
/// Stamps the player's record with session times and saves when the app quits. Once started, it also drives the
/// components that live by the clock.
/// </summary>
public sealed class cTimeManager : Component
{
    public float m_TimeMultiplier = 1;

    private readonly List<IResumeComponent> m_ResumeComponents = [];
    private readonly List<IUpdateComponent> m_UpdateComponents = [];
    private readonly List<ISaveComponent> m_SaveComponents = [];
    private bool m_SaveDirty;

    /// <summary>The local date and time, in the one form in which stamps are stored.</summary>
    public static string NowAsText() => Time.LocalNow.ToString("s", CultureInfo.InvariantCulture);

    public void StartGame()
    {
        Enabled = true;
        ResumeGame();
    }

    public void RegisterResumeComponent(IResumeComponent component) => m_ResumeComponents.Add(component);

    public void RegisterUpdateComponent(IUpdateComponent component) => m_UpdateComponents.Add(component);

    public void RegisterSaveComponent(ISaveComponent component) => m_SaveComponents.Add(component);

    /// <summary>
    /// The save waits for the next OnFrame, so many requests within a frame cost one save.
    /// </summary>
    public void MarkSaveDirty() => m_SaveDirty = true;

    public void SaveGame()
    {
        // Components go first so that their state is in the records before the manager saves them.
        m_SaveComponents.ForEach(component => component.SaveGame());
        Main.SaveDataPlayer.CreateTimeStamp();
        Main.SaveDataManager.SaveGame();
    }

    public void ResumeGame()
    {
        // A missing or unreadable stamp is replaced by the present, so components see about zero
        // seconds.
        if (!DateTime.TryParse(Main.SaveDataPlayer.GetTimeStamp(), CultureInfo.InvariantCulture, out DateTime stamp))
        {
            Main.SaveDataPlayer.CreateTimeStamp();
            stamp = Time.LocalNow;
        }

        float seconds = (float)(Time.LocalNow - stamp).TotalSeconds;
        m_ResumeComponents.ForEach(component => component.ResumeGame(seconds));
    }

    protected override void OnCreate()
    {
        Main.SaveDataPlayer.CreateFirstSessionTimeStamp();
        Main.TimeManager = this;
        // Until StartGame enables it, pausing neither saves nor resumes; quitting saves
        // regardless.
        Enabled = false;
    }

    protected override void OnFrame()
    {
        foreach (IUpdateComponent component in m_UpdateComponents)
        {
            component.UpdateGame(Time.Delta * m_TimeMultiplier);
        }

        if (m_SaveDirty)
        {
            // Cleared before saving, so a request made during the save is kept for the next frame.
            m_SaveDirty = false;
            SaveGame();
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (Enabled && paused)
        {
            SaveGame();
        }
        else if (Enabled)
        {
            ResumeGame();
        }
    }

    protected override void OnAppQuit() => SaveGame();
}
