namespace Vantrel.VTSocial;

/// <summary>One account of a player on one network.</summary>
public sealed class cSocialPlayerData(string id, string firstName, string lastName, Texture? avatar)
{
    public string ID => id;

    /// <summary>The ids of the same person's other accounts.</summary>
    public List<string> AdditionalIDs { get; } = [];

    public string TrellicUID { get; } = "";

    public string FirstName => firstName;

    public string LastName => lastName;

    /// <summary>A native account has its one user name as both names, and shows it once.</summary>
    public string FullName => firstName == lastName ? firstName : $"{firstName} {lastName}";

    public Texture? Avatar { get; set; } = avatar;

    public bool Underage { get; set; }

    public void AddAdditionalId(string additionalId)
    {
        if (additionalId != id && !ContainsAdditionalId(additionalId))
        {
            AdditionalIDs.Add(additionalId);
        }
    }

    public string GetAdditionalId(int index) => AdditionalIDs.ElementAtOrDefault(index) ?? "";

    public int GetNumberOfAdditioalIds() => AdditionalIDs.Count;

    public bool ContainsAdditionalId(string additionalId) => AdditionalIDs.Contains(additionalId);
}
