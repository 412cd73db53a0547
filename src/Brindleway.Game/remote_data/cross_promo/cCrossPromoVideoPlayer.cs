/// <summary>Plays the videos of the catalogue that suit this player, and opens the store page of one that is tapped.</summary>
public sealed class cCrossPromoVideoPlayer : Component
{
    public void OnButtonPressed()
    {
    }

    protected override void OnCreate() => Main.CrossPromoVideoPlayer = this;
}
