namespace Brindleway.Desktop;

/// <summary>What a system sheet shows, from the top down. All texts are ready to show, not terms.</summary>
public sealed record Sheet(string Title)
{
    public string? Body { get; init; }

    public Texture? Picture { get; init; }

    public IReadOnlyList<SheetRow> Rows { get; init; } = [];

    /// <summary>Small print above the buttons.</summary>
    public string? Note { get; init; }

    /// <summary>Each closes the sheet. The last is the main one.</summary>
    public IReadOnlyList<SheetButton> Buttons { get; init; } = [new(Localization.Translate("System/SYS_OK_01"))];

    /// <summary>The back key closes the sheet.</summary>
    public bool IsCancelable { get; init; } = true;

    /// <summary>Runs when the back key has closed the sheet.</summary>
    public Action? OnCancel { get; init; }
}

/// <summary>
/// A line of a list, with a value at its right. One that has an action is a choice, and closes the sheet.
/// </summary>
public sealed record SheetRow(string Text, string Value = "", Action? OnPress = null);

public sealed record SheetButton(string Text, Action? OnPress = null);
