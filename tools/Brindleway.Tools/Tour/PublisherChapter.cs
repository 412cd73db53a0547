/*
 * Pictures the advert banner, the cohort menu, the consent question and the full-screen adverts,
 * with placeholder adverts switched on. Cards goes through them in one game, first at the title
 * and then in a run, and Walk repeats it in Spanish on a tall screen.
 */
namespace Brindleway.Tools;

/// <summary>What the publisher's stand-in shows: its adverts, its question of consent and its cohort menu.</summary>
internal static class PublisherChapter
{
    public static void Walk(Tour tour)
    {
        GameSetup setup = tour.Setup with { Settings = tour.Setup.Settings with { Adverts = Adverts.Placeholder } };
        Cards(tour, setup, "");
        Cards(tour, setup with { Locale = "es_ES", Size = Tour.TallSize }, "-es");
    }

    private static void Cards(Tour tour, GameSetup setup, string suffix)
    {
        GameDriver game = tour.Start(setup);
        IPublisherSdk publisher = Device.Current.Publisher;
        Picture("banner");
        PictureOfSheet("cohorts", publisher.ShowCohortMenu);
        PictureOfSheet("consent", publisher.ShowConsentSettings);
        // The conditions are set to zero first, so that the advert may appear this soon after the
        // start.
        publisher.SetInterstitialConditions(0, 0, 0);
        PictureOfSheet("interstitial", () => publisher.ShowInterstitial(() => { }));

        game.StartRun();
        Picture("banner-in-run");
        // A revive is offered on the results page, so the run has to be lost first.
        game.Die();
        PictureOfSheet("revive-video", () => game.Press(cButton.eButton.RESULTS_REVIVE));

        void PictureOfSheet(string name, Action open)
        {
            open();
            Picture(name);
            // Closes the sheet, so that it does not cover the next one.
            game.PressKey(Key.Escape);
        }

        void Picture(string name)
        {
            game.Wait(1.2f);
            tour.Picture($"publisher-{name}{suffix}");
        }
    }
}
