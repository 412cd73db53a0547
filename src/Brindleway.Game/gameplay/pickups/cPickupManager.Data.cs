public sealed partial class cPickupManager
{
    /// <summary>
    /// How one kind of pickup looks and moves, and its icons. Times are in seconds, lengths in UI units.
    /// </summary>
    public sealed class cPickupData
    {
        public ePickupType m_PickupType = ePickupType.NOT_SET;
        public cAudioManager.eSound m_PickupSound = cAudioManager.eSound.NOT_SET;
        public required Func<Node> m_PickupPrefab;
        public Sprite? m_OverwriteSprite;
        public int m_StartingCapacity;

        /// <summary>The most icons in one spawn. A larger amount is shared out among them.</summary>
        public int m_MaxSpawn;
        public bool m_EffectsOnlyOnFirst;
        public bool m_SoundOnlyOnFirst;
        public float m_DelayPerPickup;
        public float m_StartScale;

        public Curve m_ExplodeMovementCurve = Curve.EaseInOut;
        public Curve m_ExplodeScaleCurve = Curve.EaseInOut;
        public float m_ExplodeRadius;
        public float m_ExplodeScale;
        public float m_ExplodeTime;

        public float m_WaitTime;

        public Curve m_FlightMovementCurve = Curve.EaseInOut;
        public Curve m_FlightScaleCurve = Curve.EaseInOut;
        public float m_FlightScale;
        public float m_FlightTime;

        public List<cPickup> m_Instances { get; } = [];

        /// <summary>Where the search for a free icon begins.</summary>
        internal int m_nInstanceIndex { get; set; }
    }
}
