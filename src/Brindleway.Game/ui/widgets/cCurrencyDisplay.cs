/// <summary>Shows a coin count in the text on its node.</summary>
public sealed class cCurrencyDisplay : Component
{
    private static readonly List<cCurrencyDisplay> m_AllCurrencyDipslays = [];

    public bool m_bUseCurrentRunAmount;

    private UiText m_Text = null!;

    /// <summary>Brings every display up to date, also those on hidden pages.</summary>
    public static void RefreshAll() => m_AllCurrencyDipslays.ForEach(static display => display.Refresh());

    public void SetValue(int amount) => m_Text.SetNumber(amount);

    internal static void ResetStatics() => m_AllCurrencyDipslays.Clear();

    protected override void OnCreate()
    {
        m_Text = Node.Get<UiText>();
        m_AllCurrencyDipslays.Add(this);
    }

    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        if (Main.PrototypeGameManager is { } run)
        {
            SetValue(m_bUseCurrentRunAmount ? run.GetCurrencyCollectedThisRun() : run.GetCurrentPickupCount());
        }
    }
}
