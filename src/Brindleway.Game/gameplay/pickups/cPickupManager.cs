/// <summary>
/// Makes icons burst from a point and fly to a counter, and keeps for each kind the amount that is still in the air.
/// </summary>
public sealed partial class cPickupManager : Component, IAwake
{
    public cPickupData[] m_AllPickups = [];

    /// <summary>Holds the icons. It covers the canvas.</summary>
    public required Node m_ParentTransform;

    private readonly Dictionary<ePickupType, cPickupData> m_Pickups = [];
    /// <summary>
    /// OnAwake fixes the keys, one for each entry of m_AllPickups, and SetAmount ignores other
    /// kinds.
    /// </summary>
    private readonly Dictionary<ePickupType, int> m_PickupAmounts = [];
    private readonly Dictionary<ePickupDestination, cPickupDestination> m_PickupDestinations = [];
    private readonly Dictionary<ePickupSource, cPickupSource> m_PickupSources = [];

    private UiRect m_CanvasRectTransform => Node.FindInParents<UiScaler>()!.Node.Get<UiRect>();

    private float m_fPickupZPosition => m_ParentTransform.Position.Z;

    public void OnAwake()
    {
        foreach (cPickupData data in m_AllPickups)
        {
            for (int i = 0; i < data.m_StartingCapacity; i++)
            {
                CreatePickup(data);
            }

            // Add throws on a repeated key, so a kind may appear only once in m_AllPickups.
            m_Pickups.Add(data.m_PickupType, data);
            m_PickupAmounts.Add(data.m_PickupType, 0);
        }

        // Destinations and sources register through this reference in their OnCreate, so it must
        // be set before theirs runs.
        Main.PickupManager = this;
    }

    /// <summary>The first destination of an id wins.</summary>
    public void RegisterPickupDestination(cPickupDestination destination) =>
        m_PickupDestinations.TryAdd(destination.m_PickupDestination, destination);

    /// <summary>The first source of an id wins.</summary>
    public void RegisterPickupSource(cPickupSource source) => m_PickupSources.TryAdd(source.m_PickupSource, source);

    public int GetPickupAmount(ePickupType type) => m_PickupAmounts.GetValueOrDefault(type);

    public void AddPickupAmount(ePickupType type, int nAmount) => SetAmount(type, GetPickupAmount(type) + nAmount);

    /// <summary>
    /// Stops at zero, because rounded-up shares can exceed the amount spawned: 10 in shares of 3
    /// counts down 7, 4, 1, 0.
    /// </summary>
    public void RemovePickupAmount(ePickupType type, int nAmount) =>
        SetAmount(type, Math.Max(0, GetPickupAmount(type) - nAmount));

    public void ClearPickupAmount(ePickupType type) => SetAmount(type, 0);

    /// <summary>
    /// The next spawn hands the sprite to its icons. An unknown kind is ignored.
    /// </summary>
    public void SetOverwriteSprite(ePickupType type, Sprite? sprite) =>
        m_Pickups.GetValueOrDefault(type)?.m_OverwriteSprite = sprite;

    public void SpawnUIPickup(
        ePickupType type, ePickupDestination destination, ePickupSource source, int nAmount, float fExtraDelay = 0)
    {
        if (m_PickupSources.TryGetValue(source, out cPickupSource? origin))
        {
            SpawnUIPickup(type, destination, origin.Node, nAmount, fExtraDelay);
        }
    }

    public void SpawnUIPickup(
        ePickupType type, ePickupDestination destination, Node source, int nAmount, float fExtraDelay = 0) =>
        SpawnUIPickup(type, destination, source.Position, nAmount, fExtraDelay);

    /// <summary>
    /// The other spawn overloads all end here. An amount of zero or less, an unknown kind or an
    /// unregistered destination spawns nothing and leaves the amounts alone.
    /// </summary>
    public void SpawnUIPickup(
        ePickupType type, ePickupDestination destination, Vector3 source, int nAmount, float fExtraDelay = 0)
    {
        if (nAmount <= 0
            || !m_Pickups.TryGetValue(type, out cPickupData? data)
            || !m_PickupDestinations.TryGetValue(destination, out cPickupDestination? counter))
        {
            return;
        }

        Vector3 from = source with { Z = m_fPickupZPosition };
        Vector3 to = counter.Node.Position with { Z = m_fPickupZPosition };
        // Clamp throws when its upper bound is below its lower, so this relies on the check above
        // for an amount of at least 1. An m_MaxSpawn of 0 still gives one icon, and an m_MaxSpawn
        // of 4 with an amount of 3 gives three.
        int nIcons = Math.Clamp(data.m_MaxSpawn, 1, nAmount);
        // Rounded up so that the shares cover the whole amount: 10 over 4 icons makes 3 each.
        int nPerPickup = (int)Math.Ceiling((double)nAmount / nIcons);
        for (int i = 0; i < nIcons; i++)
        {
            cPickup pickup = TakeFreePickup(data);
            // Each icon is given m_DelayPerPickup more than the one before. Only the first has
            // bFirst, which PickupKilled checks before effects and sound.
            pickup.Spawn(from, to, fExtraDelay + (i * data.m_DelayPerPickup), nPerPickup, bFirst: i == 0);
            pickup.OverwriteImage(data.m_OverwriteSprite);
            pickup.m_PickupDestination = destination;
        }

        AddPickupAmount(type, nAmount);
    }

    public void SpawnWorldPickup(
        ePickupType type, ePickupDestination destination, Node source, int nAmount, float fExtraDelay = 0) =>
        SpawnWorldPickup(type, destination, source.Position, nAmount, fExtraDelay);

    /// <summary>Bursts from where the gameplay camera shows a point of the world.</summary>
    public void SpawnWorldPickup(
        ePickupType type, ePickupDestination destination, Vector3 source, int nAmount, float fExtraDelay = 0)
    {
        // The offset from the middle of the view, as a share of its size, is scaled up to the
        // canvas. With the centre at (0.5, 0.5), a viewport point of (0.75, 0.5) on a canvas of
        // 1000 by 600 gives (250, 0) in the holder's space.
        Vector2 fromMiddle = Camera.Main!.WorldToViewport(source).AsVector2() - Anchor.Center;
        Vector3 onCanvas = m_ParentTransform.ToWorld(new Vector3(fromMiddle * m_CanvasRectTransform.Size, 0));
        SpawnUIPickup(type, destination, onCanvas, nAmount, fExtraDelay);
    }

    /// <summary>An icon has reached its destination.</summary>
    public void PickupKilled(ePickupDestination destination, ePickupType type, int nAmount, bool bFirst)
    {
        if (!m_Pickups.TryGetValue(type, out cPickupData? data))
        {
            return;
        }

        cPickupDestination? counter = m_PickupDestinations.GetValueOrDefault(destination);
        if (bFirst || !data.m_EffectsOnlyOnFirst)
        {
            counter?.DoEffects(nAmount);
        }

        if (data.m_PickupSound != cAudioManager.eSound.NOT_SET && (bFirst || !data.m_SoundOnlyOnFirst))
        {
            Main.AudioManager.TryPlaySound(data.m_PickupSound);
        }

        // Comes before the counter's killed event, so a handler that reads GetPickupAmount no
        // longer finds this share. Handlers of the effects event above still do.
        RemovePickupAmount(type, nAmount);
        counter?.PickupKilled(nAmount);
    }

    /// <summary>Destroys idle icons beyond each kind's starting capacity.</summary>
    public void OnLowMemory()
    {
        foreach (cPickupData data in m_AllPickups)
        {
            // Can be negative, and Take then yields nothing. With 12 icons and a capacity of 8,
            // four go if 6 are idle, but two if only 2 are.
            int nSurplus = data.m_Instances.Count - data.m_StartingCapacity;
            // FindAll returns a new list, so icons can be removed from m_Instances inside the
            // loop.
            foreach (cPickup pickup in data.m_Instances.FindAll(IsFree).Take(nSurplus))
            {
                data.m_Instances.Remove(pickup);
                pickup.Node.Destroy();
            }
        }
    }

    private static bool IsFree(cPickup pickup) => pickup.m_State == cPickup.eState.DEAD;

    private void SetAmount(ePickupType type, int nAmount)
    {
        if (m_PickupAmounts.ContainsKey(type))
        {
            m_PickupAmounts[type] = nAmount;
        }
    }

    private cPickup CreatePickup(cPickupData data)
    {
        cPickup pickup = m_ParentTransform.AddChild(data.m_PickupPrefab().PlacedAt(0, 0, 0)).Get<cPickup>();
        pickup.Init(data);
        data.m_Instances.Add(pickup);
        return pickup;
    }

    /// <summary>
    /// Searches in a ring from just after the icon last found: with 5 icons and a start of 4, the
    /// order is 4, 0, 1, 2, 3. The modulo also copes with a start beyond the end, as when
    /// OnLowMemory has shortened the list.
    /// </summary>
    private cPickup TakeFreePickup(cPickupData data)
    {
        List<cPickup> pickups = data.m_Instances;
        for (int step = 0; step < pickups.Count; step++)
        {
            int index = (data.m_nInstanceIndex + step) % pickups.Count;
            if (IsFree(pickups[index]))
            {
                data.m_nInstanceIndex = index + 1;
                return pickups[index];
            }
        }

        // Reached when no icon is free or the list is empty. The new icon joins m_Instances, so
        // later spawns can reuse it.
        Log.Warning($"Having to instantiate a new {data.m_PickupType} pickup. Maybe up the m_StartingCapacity for it?");
        return CreatePickup(data);
    }
}
