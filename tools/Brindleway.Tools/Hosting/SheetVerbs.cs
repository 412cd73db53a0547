namespace Brindleway.Tools;

/// <summary>What a player does with the device's own sheets.</summary>
public static class SheetVerbs
{
    /// <summary>Long enough for a sheet to open and settle, and for an answer to travel back to the game.</summary>
    private const float SettleSeconds = 0.3f;

    /// <summary>Waits for a sheet and gives every text on it, from the top down.</summary>
    public static List<string> SheetTexts(this GameDriver game) => [.. game.TextsOnSheet().Select(text => text.Text)];

    /// <summary>Waits for a sheet and taps its button or row that shows this text.</summary>
    public static void PressSheetButton(this GameDriver game, string text)
    {
        UiText label = game.TextsOnSheet().Find(found => found.Text == text && found.Node.FindInParents<UiButton>() is not null)
            ?? throw new InvalidOperationException($"No button '{text}' among: {string.Join(" | ", game.SheetTexts())}");
        game.Tap(label.Rect.ScreenCenter);
        game.Wait(SettleSeconds);
    }

    private static List<UiText> TextsOnSheet(this GameDriver game)
    {
        game.WaitUntil(() => UiOverlay.FrontSheet is not null, seconds: 5);
        game.Wait(SettleSeconds);
        return UiOverlay.FrontSheet!.GetAllInTree<UiText>().FindAll(text => text.IsRunning);
    }
}
