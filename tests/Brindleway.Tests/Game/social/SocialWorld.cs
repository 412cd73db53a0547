/*
 * Gives the social tests short access to the registry and to the player's own entry, and adds
 * players by passing records of text fields to the registry.
 */
using static Vantrel.VTSocial.eSocialType;

namespace Brindleway.Tests;

/// <summary>Puts players into the running game's registry, the way a network's records do.</summary>
internal static class SocialWorld
{
    public static cSocialPlayerManager Registry => Main.SocialPlayerManager;

    public static cSocialPlayer Me => Registry.GetMe();

    /// <summary>
    /// The id doubles as the user name. The high score goes straight to the all-time slot of
    /// "Main", without rank or additional data.
    /// </summary>
    public static cSocialPlayer AddNative(string id, int score = 0, bool isMe = false, string avatar = "")
    {
        Dictionary<string, string> record = new() { ["id"] = id, ["username"] = id, ["avatar"] = avatar };
        Registry.AddSocialPlayer(SOCIAL_NATIVE, record, isMe);
        cSocialPlayer player = Registry.GetSocialPlayerWithID(id, SOCIAL_NATIVE)!;
        player.SetHighscore(score, "Main", -1, -1);
        return player;
    }

    /// <summary>
    /// Returns null when the registry does not take the player, as happens when "installed" is not
    /// true.
    /// </summary>
    public static cSocialPlayer? AddFacebook(string id, string installed = "true", bool isMe = false)
    {
        Dictionary<string, string> record = new()
        {
            ["id"] = id,
            ["first_name"] = "Ann",
            ["last_name"] = "Lee",
            ["installed"] = installed,
        };
        Registry.AddSocialPlayer(SOCIAL_FACEBOOK, record, isMe);
        return Registry.GetSocialPlayerWithID(id, SOCIAL_FACEBOOK);
    }
}
