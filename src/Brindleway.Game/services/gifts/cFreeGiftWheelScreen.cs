/// <summary>The free-gift page: a swipe spins the inner ring for an amount, another the outer ring for a multiplier.</summary>
public sealed class cFreeGiftWheelScreen : Component
{
    public void OnAwake() => Main.FreeGiftWheelScreen = this;

    public void OnWatchedBonusSpinAd() { }

    public void CollectReward() { }
}
