/// <summary>The registry of playable characters, with random picks for rewards. This game lists none.</summary>
public sealed class cCharacterManager : Component
{
    public cCharacterItem[] m_Characters = [];

    private readonly cShuffleBag<int> m_RandomLockerCharacter = new();
    private readonly Dictionary<string, int> m_TrellicIDToIndex = [];

    public cCharacterItem? m_LastAwardedCharacter { get; set; }

    public cCharacterItem? m_CharacterToSelectOnUnlock { get; private set; }

    public int m_NumUnlockedCharacters { get; set; }

    /// <summary>Indexes the characters and locks them all.</summary>
    /// <exception cref="ArgumentException">Two characters have the same id.</exception>
    public void SetupCharacters()
    {
        m_TrellicIDToIndex.Clear();
        foreach ((int index, cCharacterItem character) in m_Characters.Index())
        {
            m_TrellicIDToIndex.Add(character.m_TrellicID, index);
            character.m_Unlocked = false;
        }
    }

    public int GetNumOfCharacters() => m_Characters.Length;

    public int GetNumUnlockedCharacters(bool includeRookie) => m_NumUnlockedCharacters - (includeRookie ? 0 : 1);

    /// <summary>Any character but the first, unless that is the only one.</summary>
    public cCharacterItem? GetRandomCharacter() =>
        m_Characters.Length > 1 ? m_Characters[Rng.Range(1, m_Characters.Length)] : m_Characters.FirstOrDefault();

    public cCharacterItem? GetRandomLockersCharacter(cCharacterItem? excludeItem)
    {
        Log.Error("[cCharacterManager] No suitable random character was found.");
        return m_Characters.FirstOrDefault();
    }

    /// <returns>-1 when no character is locked.</returns>
    public int GetRandomLockedCharacterIndex() =>
        DrawIndex(m_RandomLockerCharacter, character => !character.m_Unlocked);

    public cCharacterItem? GetRandomLockedCharacter() =>
        m_Characters.ElementAtOrDefault(GetRandomLockedCharacterIndex());

    /// <returns>Null when there is no other character.</returns>
    public cCharacterItem? GetSecondTeamForLocker(cCharacterItem currentTeam) => m_Characters.ElementAtOrDefault(
        DrawIndex(new cShuffleBag<int>(), character => character.m_TrellicID != currentTeam.m_TrellicID));

    public void GiveCharacterForFree(string trellicID, string why)
    {
        if (GetCharacterWithTrellicID(trellicID) is { m_Unlocked: false } character)
        {
            m_CharacterToSelectOnUnlock = character;
        }
    }

    public cCharacterItem? GetCharacterWithTrellicID(string trellicID) =>
        m_Characters.ElementAtOrDefault(GetCharacterIndexWithTrellicID(trellicID));

    /// <returns>-1 when no character has the id.</returns>
    public int GetCharacterIndexWithTrellicID(string trellicID) => m_TrellicIDToIndex.GetValueOrDefault(trellicID, -1);

    public cCharacterItem? GetLastAwardedCharacter() => m_LastAwardedCharacter;

    /// <summary>Characters have no names in this game.</summary>
    public string GetCharacterName(int characterID) => "";

    /// <inheritdoc cref="GetCharacterName(int)"/>
    public string GetCharacterName(string trellicId) =>
        m_TrellicIDToIndex.ContainsKey(trellicId) ? "" : "<NAME_NOT_FOUND>";

    /// <summary>No achievement of this game depends on characters.</summary>
    public void ProcessCharacterUnlockAchievements()
    {
    }

    protected override void OnCreate()
    {
        World.KeepAcrossScenes(Node);
        Main.CharacterManager = this;
        SetupCharacters();
    }

    private int DrawIndex(cShuffleBag<int> bag, Predicate<cCharacterItem> suits)
    {
        bag.Clear();
        foreach ((int index, _) in m_Characters.Index().Where(entry => suits(entry.Item)))
        {
            bag.Add(index);
        }

        return bag.GetNumberOfElements() > 0 ? bag.GetNext() : -1;
    }

    public sealed class cCharacterItem
    {
        /// <summary>The id of its store item.</summary>
        public required string m_TrellicID;
        public Func<Node>? m_CharacterPrefab;
        public Func<Node>? m_LockerIconPrefab;
        public bool m_Unlocked;
    }
}
