namespace Brindleway.Tools;

/// <summary>What a player does with the device's own sheets.</summary>
public static class SheetVerbs
{
    /// <summary>Long enough for a sheet to open and settle, and for an answer to travel back to the game.</summary>
    private const float SettleSeconds = 0.3f;

    /// <summary>Waits for a sheet and gives every text on it, from the top down.</summary>
    public static List<string> SheetTexts(this GameDriver game)
    {
        game.WaitForSheet();
        List<UiText> texts = UiOverlay.FrontSheet!.GetAllInTree<UiText>();
        return [.. texts.Select(text => text.Text).Where(text => text.Length > 0)];
    }

    /// <summary>Waits for a sheet and taps its button or row that shows this text.</summary>
    public static void PressSheetButton(this GameDriver game, string text)
    {
        game.WaitForSheet();
        game.Press(text);
        game.Wait(SettleSeconds);
    }

    public static void WaitForSheet(this GameDriver game)
    {
        game.WaitUntil(() => UiOverlay.FrontSheet is not null, seconds: 5);
        game.Wait(SettleSeconds);
    }
}
