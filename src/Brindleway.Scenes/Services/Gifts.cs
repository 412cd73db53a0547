namespace Brindleway.Scenes;

/// <summary>
/// The waits between gifts, and the prizes of the wheel. Amounts average 24 and multipliers 2.2, so a gift pays about
/// 50 coins and the cheapest theme takes two or three.
/// </summary>
internal static class Gifts
{
    private const int Minute = 60;

    public static cFreeGiftManager NewManager() => new()
    {
        m_FreeGiftTimeIntervals = [3 * Minute, 10 * Minute, 30 * Minute, 60 * Minute, 120 * Minute, 240 * Minute],
        m_FreeGiftItems = [new() { m_TrellicID = "coins", m_AmountMin = 10, m_AmountMax = 100 }],
    };

    public static cFreeGiftData Amounts() => Ring(
        Color.Hex(0xFF5D85),
        Color.Hex(0xFF93B0),
        labelPrefix: "",
        [(10, 18), (25, 16), (15, 20), (50, 5), (20, 20), (40, 7), (30, 12), (100, 2)]);

    public static cFreeGiftData Multipliers() => Ring(
        Color.Hex(0x22A7EC),
        Color.Hex(0x66CFF7),
        labelPrefix: "×",
        [(2, 22), (3, 10), (1, 12), (4, 5), (2, 22), (5, 3), (1, 12), (3, 14)]);

    private static cFreeGiftData Ring(
        Color first, Color second, string labelPrefix, (int Value, int Percent)[] prizes) =>
        new()
        {
            m_WheelColorA = first,
            m_WheelColorB = second,
            m_WheelColorGold = Color.Hex(0xFFC933),
            m_ItemList =
            [
                .. prizes.Select(prize => new cFreeGiftData.cFreeGiftWheelItem
                {
                    m_ItemName = $"{labelPrefix}{prize.Value}",
                    m_ItemAmount = prize.Value,
                    m_fWeight = prize.Percent,
                }),
            ],
        };
}
