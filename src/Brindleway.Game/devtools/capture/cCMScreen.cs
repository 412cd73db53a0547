using System.Globalization;
using static cPage.ePage;

/// <summary>
/// The developers' page for tuning and for capturing footage. Gameplay reads its switches all the time, so the page
/// exists in every build, whether or not a button leads to it. Nothing here is saved.
/// </summary>
public sealed class cCMScreen : Component, IAwake
{
    private const float DeathSeriesSeconds = 1;
    private const int DeathsThatBreakInvincibility = 3;
    private const int ClosestZoom = 1;
    private const int WidestZoom = 50;
    private const int HighestLevel = 9999;

    public bool m_bPlayerFXHidden;
    public bool m_bPlayerMeshHidden;
    public bool m_bPlayerInvincible;
    public bool m_bWaterOn = true;
    public bool m_bDetailsOn = true;
    public bool m_bUIOn = true;

    /// <summary>Holds the entry for the flat water's colour, and shows that colour.</summary>
    public required UiImage m_CMWaterSliderHolder;

    private int m_nDeathCount;
    private double m_fFirstDeathTime;

    public void OnAwake() => Main.CM = this;

    public void CameraZoomValueChanged(string text)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out int size))
        {
            Main.CameraManager.SetPlayerTrackerOrtho(Math.Clamp(size, ClosestZoom, WidestZoom));
        }
    }

    /// <summary>Jumps to a level, counted from 1. The stage and the island stay as they are.</summary>
    public void LevelValueChanged(string text)
    {
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out int number) || number is < 1 or > HighestLevel)
        {
            return;
        }

        cPrototypeGameManager run = Main.PrototypeGameManager;
        run.m_nLevel = number - 1;
        Main.SaveDataPlayer.SetLevel(run.m_nLevel);
        Main.SaveDataManager.SaveGame();
        Main.GetHUD.m_LevelMap.UpdateMapInstant(run.m_nLevel, run.m_nStage);
    }

    public void TogglePlayerFX()
    {
        m_bPlayerFXHidden = !m_bPlayerFXHidden;
        Main.Player.HidePlayerFX(m_bPlayerFXHidden);
    }

    public void TogglePlayerMesh()
    {
        m_bPlayerMeshHidden = !m_bPlayerMeshHidden;
        Main.Player.HidePlayerMesh(m_bPlayerMeshHidden);
        if (m_bPlayerMeshHidden)
        {
            Main.UIManager.ShowPage(DEBUG_TRACKER_SCREEN);
        }
        else
        {
            Main.UIManager.HidePage(DEBUG_TRACKER_SCREEN);
        }
    }

    public void SetPlayerInvincible() => m_bPlayerInvincible = true;

    /// <summary>Counts a death and says whether to ignore it. Three within a second still end the run.</summary>
    public bool StillInvincible()
    {
        if (!m_bPlayerInvincible)
        {
            return false;
        }

        if (Time.Now > m_fFirstDeathTime + DeathSeriesSeconds)
        {
            m_nDeathCount = 0;
            m_fFirstDeathTime = Time.Now;
        }

        return ++m_nDeathCount < DeathsThatBreakInvincibility;
    }

    public void ToggleWater()
    {
        m_bWaterOn = !m_bWaterOn;
        Main.CameraManager.SetWaterMaterial(bCMWater: !m_bWaterOn);
        m_CMWaterSliderHolder.Node.Active = !m_bWaterOn;
    }

    public void CMWaterValueChanged(string text)
    {
        Color color = Color.FromHtml(text) ?? Color.Clear;
        m_CMWaterSliderHolder.Color = color;
        Main.CameraManager.SetCMWaterColor(color);
    }

    public void ToggleDetails() => m_bDetailsOn = !m_bDetailsOn;

    public void ToggleUI()
    {
        cUIManager pages = Main.UIManager;
        m_bUIOn = !pages.IsPageActive(HUD_SCREEN) && !pages.IsPageActive(HUD_A_B_SCREEN);
        if (m_bUIOn)
        {
            pages.ShowPage(Main.HUDPage);
        }
        else
        {
            pages.HidePage(HUD_SCREEN);
            pages.HidePage(HUD_A_B_SCREEN);
        }
    }

    /// <summary>
    /// The next start is a new player's. This one plays on with what it holds, and saves nothing more.
    /// </summary>
    public void ResetSaveData()
    {
        Preferences.DeleteAll();
        Storage.EraseDataFiles();
    }

    public void ShowCohortMenu() => Device.Current.Publisher.ShowCohortMenu();

    public void Back() => Main.UIManager.HidePage(C_M_SCREEN);
}
