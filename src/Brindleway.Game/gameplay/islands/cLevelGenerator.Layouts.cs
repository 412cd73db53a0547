using static cGameplayConfiguration;

// Which layout comes next: the fixed lists first, then the bags.
public sealed partial class cLevelGenerator
{
    /// <summary>The starting lists and the per-island themes count this many, whatever the pattern's length.</summary>
    private const int StagesInALevel = 5;
    private const int MostDraws = 10;

    /// <summary>Every layout that can be drawn. The tutorial's is left out even when it is listed.</summary>
    public required List<cIslandData> m_IslandDataList;

    private readonly cShuffleBag<cIslandData> m_EasyIslandData = new();
    private readonly cShuffleBag<cIslandData> m_MediumIslandData = new();
    private readonly cShuffleBag<cIslandData> m_HardIslandData = new();
    private bool m_bInitialised;

    private bool UsesJoystick => m_Config.CurrentABTest == eABTestKeys.JOYSTICK_CONTROLS;

    /// <summary>Chooses an island's layout and, unless it is the tutorial's, records it as recently played.</summary>
    public cIslandData GetIslandData(int level, int stage)
    {
        FillBagsOnce();
        int number = IslandNumber(level, stage);
        List<cIslandData> starting = UsesJoystick ? m_Config.m_StartingIslands_Joystick : m_Config.m_StartingIslands;
        if (number == 0 && starting.Count > 0 && !UsesJoystick && !Main.SaveDataPlayer.GetTutorialComplete())
        {
            return m_Config.m_TutorialIsland;
        }

        cIslandData layout = number < starting.Count
            ? starting[number]
            : DrawFresh(BagOf(m_Config.m_LevelDifficultyPattern[stage]));
        Main.SaveDataPlayer.AddRecentlyPlayedIsland(layout.m_nHash);
        return layout;
    }

    private static int IslandNumber(int level, int stage) => (level * StagesInALevel) + stage;

    private static cIslandData DrawFresh(cShuffleBag<cIslandData> bag)
    {
        cIslandData layout = bag.GetNext()!;
        for (int draws = 1; draws < MostDraws && Main.SaveDataPlayer.IsIslandOnCooldown(layout.m_nHash); draws++)
        {
            layout = bag.GetNext()!;
        }

        return layout;
    }

    // Not at creation, because the A/B key is not known then.
    private void FillBagsOnce()
    {
        if (m_bInitialised)
        {
            return;
        }

        m_bInitialised = true;
        foreach (cIslandData layout in m_IslandDataList)
        {
            bool suitsControls = layout.m_bJoystickCompatible || !UsesJoystick;
            if (suitsControls && Enum.IsDefined(layout.m_Difficulty) && layout != m_Config.m_TutorialIsland)
            {
                BagOf(layout.m_Difficulty).Add(layout);
            }
        }
    }

    private cShuffleBag<cIslandData> BagOf(eLevelDifficulties difficulty) => difficulty switch
    {
        eLevelDifficulties.MEDIUM => m_MediumIslandData,
        eLevelDifficulties.HARD => m_HardIslandData,
        _ => m_EasyIslandData,
    };
}
