/*
 * Builds the theme manager with its lists of balls and environments. NewManager makes each entry
 * through Ball or Environment, which derive the name's term from the id and fill in price and
 * pictures. Position in a list carries meaning, since the first entry of each also becomes the
 * default theme.
 */
namespace Brindleway.Scenes;

/// <summary>
/// What the store sells, in the order of its shelves. The first of each kind is owned from the start.
/// </summary>
internal static class ThemeCatalogue
{
    public static cThemeManager NewManager()
    {
        List<cBallTheme> balls =
        [
            Ball("Classic", BallPictures.Classic),
            Ball("BeachBall", BallPictures.BeachBall, price: 100),
            Ball("Ladybird", BallPictures.Ladybird, price: 120),
            Ball("Melon", BallPictures.Melon, price: 150),
            Ball("Daisy", BallPictures.Daisy, unlock: eUnlockMethod.FacebookLike),
            Ball("Bumble", BallPictures.Bumble, price: 200),
            Ball("Sprinkles", BallPictures.Sprinkles, unlock: eUnlockMethod.InstgramLike),
            Ball("Panda", BallPictures.Panda, price: 300),
            Ball("Frog", BallPictures.Frog, unlock: eUnlockMethod.TwitterLike),
            Ball("Galaxy", BallPictures.Galaxy, price: 400),
            Ball("Disco", BallPictures.Disco, price: 500),
            Ball("Gold", BallPictures.Gold, price: 800),
        ];
        List<cEnvironmentTheme> environments =
        [
            Environment("Spring", WorldPictures.Spring, header: 0x5FC653),
            Environment("Summer", WorldPictures.Summer, header: 0x2A86E0, price: 120),
            Environment("Autumn", WorldPictures.Autumn, header: 0xE8783A, price: 200),
            Environment("Winter", WorldPictures.Winter, header: 0x8592E6, price: 300),
            Environment("Beach", WorldPictures.Beach, header: 0x17B8AC, price: 450),
        ];
        // The defaults are taken by position, so an entry added in front of "Classic" or "Spring"
        // would become the default.
        return new cThemeManager
        {
            m_BallThemes = balls,
            m_DefaultBallTheme = balls[0],
            m_EnvironmentThemes = environments,
            m_DefaultEnvironmentTheme = environments[0],
        };
    }

    /// <summary>
    /// The id "Melon" gives the term "UI/Store/Ball/Melon", so a new ball needs a text under its
    /// own term. Balls unlocked by a like leave the price at 0. The same outline picture serves
    /// every ball.
    /// </summary>
    private static cBallTheme Ball(
        string id, Sprite picture, int price = 0, eUnlockMethod unlock = eUnlockMethod.InGameCurrency) => new()
        {
            m_sID = id,
            m_sNameTerm = $"UI/Store/Ball/{id}",
            m_eUnlockMethod = unlock,
            m_iCurrencyPrice = price,
            m_StoreMediumImage = picture,
            m_StoreMediumOutlineImage = BallPictures.Outline,
        };

    /// <summary>
    /// Sets no unlock method, so that field keeps whatever cEnvironmentTheme starts with. Each call
    /// makes its own flat Material, which lets every environment carry a different header colour.
    /// </summary>
    private static cEnvironmentTheme Environment(string id, Sprite picture, int header, int price = 0) => new()
    {
        m_sID = id,
        m_sNameTerm = $"UI/Store/World/{id}",
        m_iCurrencyPrice = price,
        m_StoreFullImage = picture,
        m_StoreFullImageMaterial = new Material(Shader.Flat, Color.Hex(header)),
    };
}
