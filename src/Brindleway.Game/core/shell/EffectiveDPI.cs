namespace Vantrel;

/// <summary>The density of the game's picture, which may have fewer pixels than the window that shows it.</summary>
public static class EffectiveDPI
{
    public static float Value => Screen.Dpi * Screen.Width / VantApp_AndroidJava.GetCurrentActivity()
        .Call<JavaObject>("getWindow")
        .Call<JavaObject>("getDecorView")
        .Call<int>("getWidth");
}
