/// <summary>Creates every page once, in draw order, and from then on shows and hides them by id.</summary>
public sealed partial class cUIManager : Component
{
    public required IReadOnlyList<sPageResource> m_PageDrawOrder;
    public Camera m_UICamera = null!;

    /// <summary>
    /// Filled only by RegisterPage, which also appends to m_PageList: the dictionary answers
    /// lookups by id, the list serves scans over all pages.
    /// </summary>
    private readonly Dictionary<cPage.ePage, cPage> m_Pages = new(32);
    private readonly List<cPage> m_PageList = new(32);
    private readonly Dictionary<cTextUpdater.eText, List<cTextUpdater>> m_TextToUpdate = new(64);

    /// <summary>The rectangle that covers the screen and holds the pages; there once the manager has started.</summary>
    public UiRect m_UIHolder { get; private set; } = null!;

    /// <summary>
    /// The game manager is told of the transition before the page starts to show. A page that was
    /// never registered is logged as an error, and the game manager hears nothing.
    /// </summary>
    public void ShowPage(cPage.ePage page)
    {
        if (TryGetPage(page) is not { } found)
        {
            Log.Error($"[ShowPage] Page {page} doesn't exist in the scene!");
            return;
        }

        Main.GameManager.PageTransitionInStarted(page);
        found.Show();
    }

    /// <summary>
    /// Unlike ShowPage, an unknown id passes silently: hiding a page that isn't there already has
    /// the wanted result.
    /// </summary>
    public void HidePage(cPage.ePage page)
    {
        if (TryGetPage(page) is { } found)
        {
            Main.GameManager.PageTransitionOutStarted(page);
            found.Hide();
        }
    }

    public bool IsPageActive(cPage.ePage page)
    {
        if (TryGetPage(page) is not { } found)
        {
            Log.Error($"[IsPageActive] Page {page} doesn't exist in the scene!");
            return false;
        }

        return found.IsPageActive();
    }

    /// <summary>
    /// Gives null for an id that was never registered; each caller decides whether that means an
    /// error, silence or a default such as a shown count of 0.
    /// </summary>
    public cPage? TryGetPage(cPage.ePage page) => m_Pages.GetValueOrDefault(page);

    public Animator? TryGetPageAnimator(cPage.ePage page) => TryGetPage(page)?.GetAnimator();

    public int GetPageShownCount(cPage.ePage page) => TryGetPage(page)?.GetShownCount() ?? 0;

    /// <summary>Some page is easing in or out. The transition cover's timer is the game manager's.</summary>
    public bool IsTransitioning() => m_PageList.Exists(static page => page.IsInTransition());

    public int GetActivePageCount() => m_PageList.Count(page => page.IsPageActive());

    public IReadOnlyList<sPageResource> GetPageDrawOrder() => m_PageDrawOrder;

    public void RegisterPage(cPage.ePage id, cPage page)
    {
        // Add throws on a duplicate id before the list is touched, so dictionary and list can't
        // drift apart.
        m_Pages.Add(id, page);
        m_PageList.Add(page);
    }

    public void RegisterText(cTextUpdater.eText kind, cTextUpdater updater)
    {
        // TryAdd keeps the list that is already there, so a second updater of the same kind joins
        // the first instead of replacing it.
        m_TextToUpdate.TryAdd(kind, new List<cTextUpdater>(4));
        m_TextToUpdate[kind].Add(updater);
    }

    /// <summary>
    /// A kind without updaters falls back to an empty list and does nothing. Updaters on inactive
    /// nodes are skipped by default and keep their old number, so pass bUpdateInactive when a
    /// hidden text must be right as soon as it appears.
    /// </summary>
    public void UpdateText(cTextUpdater.eText kind, int amount, bool bUpdateInactive = false)
    {
        foreach (cTextUpdater updater in m_TextToUpdate.GetValueOrDefault(kind) ?? [])
        {
            if (bUpdateInactive || updater.Node.IsActiveInWorld)
            {
                updater.SetFormattedNumber(amount);
            }
        }
    }

    public Node? FindUIHolder()
    {
        // Both must match: a UiScaler component and a node named "UI". Renaming the node in the
        // scene leaves the game without pages.
        Node? holder = World.Root.GetAllInTree<UiScaler>().Find(scaler => scaler.Node.Name == "UI")?.Node;
        if (holder is null)
        {
            Log.Error("Couldn't find UI holder object, make sure that it is present in the scene and has Canvas "
                + "Scaler component assigned");
        }

        return holder;
    }

    protected override void OnCreate() => Main.UIManager = this;

    protected override void OnStart()
    {
        // A camera assigned beforehand wins; only a null field triggers the search by name.
        m_UICamera ??= World.Root.GetAllInTree<Camera>().Find(camera => camera.Node.Name == "UICamera")!;
        if (FindUIHolder() is { } holder)
        {
            // The holder and its reference resolution are stored before any page is created, so
            // code that runs as pages are added can already read them. Without a holder none of
            // these steps happen.
            m_UIHolder = holder.Get<UiRect>();
            m_OriginalReferenceRes = holder.Get<UiScaler>().ReferenceResolution;
            CreatePages(holder);
            StartScreenFit();
        }
    }

    private static void CreatePage(sPageResource entry, Node holder)
    {
        // A missing template and a template that returns null end in the same error. The id is
        // checked only after the page is made, so that the message can give the node's name; such
        // a page is never attached to the holder.
        if (entry.m_Prefab?.Invoke() is not { } page)
        {
            Log.Error($"UI page prefab not found: {entry.m_Type}");
        }
        else if (entry.m_Type == cPage.ePage.NOT_SET)
        {
            Log.Error($"Page enum on the {page.Name} was not set");
        }
        else
        {
            holder.AddChild(page);
        }
    }

    private void CreatePages(Node holder)
    {
        // Pages become children of the holder in list order, which is what turns the list into the
        // draw order. One bad entry is logged and the rest still get created.
        foreach (sPageResource entry in m_PageDrawOrder)
        {
            CreatePage(entry, holder);
        }
    }

    /// <summary>One entry of the draw order: a page's id and its template.</summary>
    public readonly record struct sPageResource(cPage.ePage m_Type, Func<Node>? m_Prefab);
}
