/*
 * Checks how the character registry looks up, names and randomly picks characters. A game at the
 * title first shows the answers of an empty registry; a cast of three is then spawned in, and the
 * rest of the test reads that one. The steps are ordered, since the last picks depend on an unlock
 * made midway.
 */
namespace Brindleway.Tests;

public class CharacterRegistryTests
{
    [Fact]
    public void Given_characters_the_registry_finds_them_and_picks_only_those_that_qualify()
    {
        using var game = TestGame.AtTitle();
        Assert.Equal(0, Main.CharacterManager.GetNumOfCharacters());
        Assert.Null(Main.CharacterManager.GetRandomLockedCharacter());

        cCharacterManager.cCharacterItem[] cast =
        [
            new() { m_TrellicID = "rookie", m_Unlocked = true },
            new() { m_TrellicID = "fox" },
            new() { m_TrellicID = "owl" },
        ];
        TestGame.Spawn(new cCharacterManager { m_Characters = cast });
        cCharacterManager registry = Main.CharacterManager;
        // Fifty draws make it all but certain that both of two candidates turn up, so the sorted
        // distinct names show exactly who qualifies.
        static string[] Picks(Func<cCharacterManager.cCharacterItem?> pick) =>
            [.. Enumerable.Range(0, 50).Select(_ => pick()!.m_TrellicID).Distinct().Order()];

        Assert.Equal(2, registry.GetCharacterIndexWithTrellicID("owl"));
        Assert.Equal(-1, registry.GetCharacterIndexWithTrellicID("Owl"));
        Assert.Equal(("", "<NAME_NOT_FOUND>"), (registry.GetCharacterName("fox"), registry.GetCharacterName("hare")));
        Assert.Equal(["fox", "owl"], Picks(registry.GetRandomCharacter));
        Assert.Equal(["owl", "rookie"], Picks(() => registry.GetSecondTeamForLocker(cast[1])));

        cast[2].m_Unlocked = true;
        Assert.Equal(["fox", "rookie"], Picks(registry.GetRandomLockedCharacter));
        registry.GiveCharacterForFree("fox", "gift");
        registry.GiveCharacterForFree("owl", "gift");
        // The second gift went to owl, which was already unlocked, and it leaves fox as the one to
        // select.
        Assert.Same(cast[1], registry.m_CharacterToSelectOnUnlock);
    }
}
