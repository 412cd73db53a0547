/// <summary>
/// Counts the users of the Java plug-ins, and tells the plug-ins' trunk of the app's life while there are any.
/// </summary>
public static class VantAppTrunkInterface
{
    private static int gNumClients;
    private static bool gResumed;

    public static JavaObject getTrunk() => JavaObject.Class("com.vantrel.vantapptrunk.a");

    public static void clientAwake()
    {
        if (gNumClients++ == 0)
        {
            getTrunk().Call("p", VantApp_AndroidJava.GetEnginePlayerClass(), VantApp_AndroidJava.GetCurrentActivity());
            gResumed = true;
        }
    }

    public static void clientPause(bool pauseStatus)
    {
        if (gNumClients > 0 && pauseStatus == gResumed)
        {
            gResumed = !pauseStatus;
            getTrunk().Call("q", pauseStatus);
        }
    }

    public static void clientDestroy()
    {
        if (gNumClients == 1)
        {
            clientPause(true);
            getTrunk().Call("r");
        }

        gNumClients = Math.Max(gNumClients - 1, 0);
    }

    internal static void ResetStatics() => (gNumClients, gResumed) = (0, false);
}
