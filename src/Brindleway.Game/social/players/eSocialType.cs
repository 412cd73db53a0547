namespace Vantrel.VTSocial;

/// <summary>The network that an account is on.</summary>
public enum eSocialType
{
    SOCIAL_INVALID,

    /// <summary>The placeholder account that the local player starts with and never loses.</summary>
    SOCIAL_SELF,
    SOCIAL_FACEBOOK,

    /// <summary>The platform's game service.</summary>
    SOCIAL_NATIVE,
}
