/// <summary>The parts of one row of the advert-location page.</summary>
public sealed class cDebugAdLocationItem : Component
{
    public required UiText m_LocationText;
    public required UiText m_SkipCountText;
    public required UiText m_BlockTimeText;
    public required UiText m_ReasonText;
}
