/// <summary>Something that the player can own and wear: its id, its price and how the store shows it.</summary>
public abstract class cBaseTheme
{
    public eUnlockMethod m_eUnlockMethod = eUnlockMethod.InGameCurrency;
    public int m_iVideoWatchesRequired = 5;
    public int m_iCurrencyPrice = 100;

    /// <summary>The key of the theme's record in the player's save, so it must never change.</summary>
    public string m_sID = "";

    /// <summary>The term of the name on the theme's card.</summary>
    public string? m_sNameTerm;

    public Sprite? m_StoreFullImage;

    /// <summary>Its colour tints the store's header while an environment theme is worn.</summary>
    public Material? m_StoreFullImageMaterial;

    public Sprite? m_StoreMediumImage;
    public Sprite? m_StoreMediumOutlineImage;
    public Mesh? m_StoreModelMesh;
    public Material? m_StoreModelMaterial;

    public int m_iHash => HashOf(m_sID);

    /// <summary>The id hash. Unlike <see cref="string.GetHashCode()"/> it is the same in every process.</summary>
    public static int HashOf(string id)
    {
        int hash = 0;
        foreach (char unit in id)
        {
            hash = unchecked((hash * 31) + unit);
        }

        return hash;
    }

    public bool GetIsSocialMediaUnlock() =>
        m_eUnlockMethod is eUnlockMethod.FacebookLike or eUnlockMethod.InstgramLike or eUnlockMethod.TwitterLike;

    /// <summary>The theme is sold for coins, and that many are enough.</summary>
    public bool IsForSaleAt(int coins) => m_eUnlockMethod == eUnlockMethod.InGameCurrency && m_iCurrencyPrice <= coins;
}
