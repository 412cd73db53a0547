/// <summary>The source of the named parameters that a translated text may hold. The game defines none.</summary>
public sealed class cLxGlobalParametersManager : Component
{
    public string? GetParameterValue(string parameter)
    {
        Log.Error($"Lx Global Parameter Value not found: {parameter}!");
        return null;
    }

    protected override void OnCreate()
    {
        Main.LxGlobalParameters ??= this;
        Localization.AddParameterSource(GetParameterValue);
    }
}
