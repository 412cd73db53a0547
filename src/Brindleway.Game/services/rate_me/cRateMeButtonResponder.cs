/// <summary>The rate-me answers for a button that the scene wires directly, past the button table.</summary>
public sealed class cRateMeButtonResponder : Component
{
    private static cRateMeManager? Manager
    {
        get
        {
            if (Main.RateMeManager is null)
            {
                Log.Error("[cRateMeButtonResponder] Trying to access cRateMeManager, but it's null!");
            }

            return Main.RateMeManager;
        }
    }

    public void DoRateMe() => Manager?.PlayerResponse_DoRateMe();

    public void DontRateMe() => Manager?.PlayerResponse_DontRateMe();
}
