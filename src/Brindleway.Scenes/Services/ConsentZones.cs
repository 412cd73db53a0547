namespace Brindleway.Scenes;

/// <summary>Where the player is asked for consent: Europe, and its territories that keep other zones' names.</summary>
public static class ConsentZones
{
    public static cPrivacyHelper NewHelper() => new()
    {
        m_EUZoneStrings =
        [
            "Europe", "Azores", "Canary", "Madeira", "Reykjavik", "Ceuta", "Nicosia", "Famagusta",
            "Cayenne", "Guadeloupe", "Marigot", "Martinique", "Mayotte", "Reunion",
        ],
    };
}
