namespace Brindleway.Platform;

/// <summary>Calls into the game so that an exception is logged with its stack and the frame goes on.</summary>
public static class Guarded
{
    public static void Call<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public static void Call(Action callback) => Call(callback, static action => action());
}
