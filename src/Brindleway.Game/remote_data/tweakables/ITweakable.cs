/// <summary>
/// Something that copies values from <see cref="Main.TweakablesManager"/> whenever they may have changed.
/// </summary>
public interface ITweakable
{
    /// <summary>Registers with the manager. Implementers call it when they are created.</summary>
    void RegisterForTweakablesUpdate();

    void UpdateTweakables();
}
