namespace Brindleway.Scenes;

/// <summary>
/// What a label says. A string stands for a term; see <see cref="Kit.Plain"/> for text that is not one.
/// </summary>
public readonly record struct Words(string Text, bool IsTerm)
{
    public static implicit operator Words(string term) => new(term, IsTerm: true);
}
