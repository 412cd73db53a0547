/// <summary>
/// One ring of the prize wheel: its equal segments, their chances and their colours. Angles are in degrees.
/// </summary>
public sealed class cFreeGiftData
{
    // What the wheel's material is given.
    public const string SegmentTexture = "_SegmentTex";
    public const string BaseColour = "_Colour_Base";
    public const string ColourA = "_Colour_A";
    public const string ColourB = "_Colour_B";
    public const string HighlightColour = "_Colour_C";

    public Color m_WheelColorA = new(0, 0, 1);
    public Color m_WheelColorB = new(0, 1, 1);
    public Color m_WheelColorGold = new(1, 0.9215686f, 0.0156863f);
    public int m_iShaderTexSize = 128;
    public List<cFreeGiftWheelItem> m_ItemList = [];

    private Texture? m_WheelSectionShaderTex;

    public int m_iSectionCount => m_ItemList.Count;

    public int m_iLastSectionIndex => m_iSectionCount - 1;

    public void Initialize()
    {
        NormalizeGiftWeights();
        GenerateShaderTexture();
    }

    public void NormalizeGiftWeights()
    {
        float total = m_ItemList.Sum(item => item.m_fWeight);
        m_ItemList.ForEach(item => item.m_fNormalizedWeight = item.m_fWeight / total);
    }

    /// <summary>A strip one texel wide that runs round the ring: green for even segments, red for odd ones.</summary>
    public void GenerateShaderTexture()
    {
        (Color red, Color green) = (new Color(1, 0, 0), new Color(0, 1, 0));
        var strip = new Texture(1, m_iShaderTexSize);
        int row = 0;
        float rowsOwed = 0;
        for (int section = 0; section < m_iSectionCount; section++)
        {
            rowsOwed += 1f / m_iSectionCount * m_iShaderTexSize;
            for (; rowsOwed >= 1 && row < strip.Height; rowsOwed--)
            {
                strip[0, row++] = section % 2 == 0 ? green : red;
            }
        }

        while (row < strip.Height)
        {
            strip[0, row++] = red;
        }

        m_WheelSectionShaderTex = strip;
    }

    public Texture? GetShaderTexture() => m_WheelSectionShaderTex;

    public void ApplyToWheelMaterial(ShaderProperties material)
    {
        material.SetTexture(SegmentTexture, m_WheelSectionShaderTex);
        material.SetColor(ColourA, m_WheelColorA);
        material.SetColor(ColourB, m_WheelColorB);
        material.SetColor(HighlightColour, m_WheelColorGold);
        material.SetColor(BaseColour, new Color(1, 0, 1));
    }

    public float GetSectionAngleSize(int index) => 360f / m_iSectionCount;

    public float GetSectionStartAngle(int index) => index * 360f / m_iSectionCount;

    public float GetSectionMiddelAngle(int index) => GetSectionStartAngle(index) + (GetSectionAngleSize(index) / 2);

    /// <summary>The last segment ends at 0.</summary>
    public float GetSectionEndAngle(int index) => GetSectionStartAngle(LoopIndex(index + 1));

    public int LoopIndex(int index) => (index + m_iSectionCount) % m_iSectionCount;

    public cFreeGiftWheelItem GetItem(int index) => m_ItemList[index];

    /// <summary>The item whose segment holds an angle.</summary>
    public cFreeGiftWheelItem? GetItem(float angle)
    {
        if (m_iSectionCount == 0)
        {
            Log.Error(FormattableString.Invariant($"Could not find Free Gift Item for angle: {angle}"));
            return null;
        }

        return m_ItemList[Math.Min((int)(Maths.Wrap(angle, 360) / GetSectionAngleSize(0)), m_iLastSectionIndex)];
    }

    /// <returns>The first segment of that value, or -1.</returns>
    public int GetItemIndexFromValue(int iValue) => m_ItemList.FindIndex(item => item.m_ItemAmount == iValue);

    public string GetItemDisplayName(int index) => m_ItemList[index].ToString();

    /// <summary>Needs <see cref="NormalizeGiftWeights"/> to have run.</summary>
    public int GetWeightedRandomIndex()
    {
        float draw = Rng.Range(0f, 100f) / 100;
        float total = 0;
        for (int index = 0; index < m_iSectionCount; index++)
        {
            total += m_ItemList[index].m_fNormalizedWeight;
            if (total > draw)
            {
                return index;
            }
        }

        Log.Error("[cFreeGiftData] Failed to find a weighted random item! Retunring first index...");
        return 0;
    }

    /// <summary>One segment. Its value is an amount on the inner ring and a multiplier on the outer.</summary>
    public sealed class cFreeGiftWheelItem
    {
        public float m_fWeight = 12.5f;
        public float m_fNormalizedWeight;
        public string m_ItemName = "ItemName";
        public int m_ItemAmount = 1;
        public bool m_bDisplayName = true;
        public bool m_bDisplayAmount;

        /// <summary>The label's text.</summary>
        public override string ToString() =>
            (m_bDisplayAmount ? $"{m_ItemAmount} " : "") + (m_bDisplayName ? m_ItemName : "");
    }
}
