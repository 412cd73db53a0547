using System.Diagnostics;
using System.Runtime.CompilerServices;
using static Vantrel.RemoteData.cRemoteDataManager;

namespace Brindleway.Tools;

/// <summary>
/// Waiting for servers and the video decoder, which work in real time while the driver runs far ahead of it.
/// </summary>
public static class RemoteVerbs
{
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(60);

    /// <summary>Steps until a condition holds, letting a little real time pass in each frame.</summary>
    /// <exception cref="TimeoutException">It did not come true.</exception>
    public static void WaitInRealTime(
        this GameDriver game,
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); game.Step())
        {
            if (waited.Elapsed > s_patience)
            {
                throw new TimeoutException(string.Join('\n', [$"Gave up on {description}", .. game.Log.Errors]));
            }

            Thread.Sleep(2);
        }
    }

    /// <summary>Steps until the poll has ended and every file that it called for has come or failed.</summary>
    public static void WaitForDownloads(this GameDriver game)
    {
        // One download hands over to the next within a frame or two.
        int quietFrames = 0;
        game.WaitInRealTime(() => (quietFrames = IsDownloading() ? 0 : quietFrames + 1) > 3, "the downloads to end");
    }

    /// <summary>Leaves the game and comes back late enough for that to force a poll, and waits for the poll.</summary>
    public static void PollAgain(this GameDriver game)
    {
        game.Wait(Main.RemoteDataManager.m_MinTimeBetweenForceRequests + 1);
        game.Minimise();
        game.Restore();
        game.WaitForDownloads();
    }

    /// <summary>Opens the page of the developer message, which the game itself never brings up.</summary>
    public static void ShowDeveloperMessage(this GameDriver game)
    {
        Main.UIManager.ShowPage(cPage.ePage.VANTREL_MESSAGE_SCREEN);
        game.WaitForPage(cPage.ePage.VANTREL_MESSAGE_SCREEN);
    }

    private static bool IsDownloading()
    {
        cRemoteDataManager manager = Main.RemoteDataManager;
        return manager.m_State is not (eState.STATE_NONE or eState.STATE_DOWNLOADED_CRC)
            || manager.DataSets.Any(set => set.IsDownloading() || set is cRemoteAssetData { IsDownloadingAssets: true })
            || manager.CrossPromoData is { IsDownloadingAssets: true }
                or { m_DownloadStatus: cCrossPromoCRC.eDownloadStatus.DOWNLOADING };
    }
}
