namespace Brindleway.Scenes;

/// <summary>
/// The tag on the title's gift button: a badge while a gift is ready, and until then the time to wait.
/// </summary>
internal sealed class GiftTag(Node badge, Node timer) : Component
{
    private readonly UiText _time = timer.FindInTree<UiText>()!;
    private int _shownSeconds = -1;

    /// <summary>Hangs a tag on a button's top edge.</summary>
    public static Node On(Node button)
    {
        Node badge = Pill("Gift/Ready", Palette.Berry).Rocking(5, 1.2f);
        Node timer = Pill(Plain(), Palette.Ink);
        button.Get<UiButton>().Body!.AddChild(Box("GiftTag", 0, 0, badge, timer).At(Anchor.Top, 0, 6))
            .Add(new GiftTag(badge, timer));
        return button;
    }

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        cFreeGiftManager gifts = Main.FreeGiftManager;
        badge.Active = gifts.IsFreeGiftReady();
        timer.Active = !badge.Active;
        int seconds = gifts.GetTimeTillNextFreeGift(getFromSaveData: false);
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            _time.SetText(gifts.GetTimeRemainingString());
        }
    }

    private static Node Pill(Words words, Color color) => Plate(Palette.Paper, 104, 38).Containing(
        Plate(color, 0, 0).Stretched(3), Label(words, 22).Stretched(11, 0, 11, 0));
}
