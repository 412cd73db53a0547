/// <summary>Hears from <see cref="cPrivacyHelper"/> once the question of consent is settled.</summary>
public interface IPrivacyListener
{
    /// <summary>The player has made a choice, now or in an earlier session.</summary>
    void OnConsentGiven(bool bConsented);

    /// <summary>No choice is stored and none is needed where the player lives.</summary>
    void OnConsentBypassed();
}
