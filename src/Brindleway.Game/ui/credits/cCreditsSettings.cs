/// <summary>Who made the game, by role. Every name is a localization term.</summary>
public sealed class cCreditsSettings
{
    public List<cRole> m_Categories = [];

    public sealed class cRole
    {
        public required string m_Name;
        public List<cStaff> m_StaffList = [];

        public int GetActiveStaffCount() => m_StaffList.Count(staff => staff.m_bActive);

        public bool ContainsName(string name) => m_StaffList.Exists(staff => staff.m_Name == name);
    }

    public sealed class cStaff
    {
        public bool m_bActive = true;

        /// <summary>Its text may have several lines.</summary>
        public required string m_Name;
    }
}
