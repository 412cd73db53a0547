/*
 * Builds both player lists as node trees and hands the parts that change at run time to a
 * leaderboard display component. Friends and WorldRows each fill a container with login
 * invitations, wrap it in a scroll area with a spinner, and give the display that container and a
 * method that builds one item. Tile and WorldRow are those methods: they choose the layout, and
 * PlayerItem wires the pieces into a cAvatarDisplay. As catches nodes while the tree is being
 * built, so they must be made before the With that refers to them.
 */
using static Brindleway.Scenes.Kit;
using static cButton.eButton;
using static Vantrel.VTSocial.eSocialType;

namespace Brindleway.Scenes;

/// <summary>The two lists of players: friends as a strip of tiles, and the world as a column of rows.</summary>
internal static class LeaderboardLists
{
    public const float Width = 560;

    private const float Gutter = 10;
    /// <summary>
    /// Three tiles and their gutters take 3 * 148 + 2 * 10 = 464 of the 560 width; a fourth would
    /// end at 622, so the strip has to scroll.
    /// </summary>
    private const float TileWidth = 148;
    private const float TileHeight = 204;
    private const float RowHeight = 76;
    private const float Corner = 26;

    private static readonly Color s_mine = Palette.Gold.Lighter(0.6f);

    public static Node Friends()
    {
        Node tiles = Row(Gutter,
            Plate(Palette.Mist, TileWidth, TileHeight, Corner).Named("FacebookInvitation").As(out Node facebook)
                .Containing(InvitationFace(Icons.Person, "No Facebook friends here", Palette.SoftInk)),
            Pressable(NATIVE_SERVICE_LOGIN, TileWidth, TileHeight, Plate(Palette.Leaf, 0, 0, Corner).Stretched(),
                InvitationFace(Icons.Gamepad, "Log in to compare", Palette.Paper)).As(out Node service));
        // The same row is the scrolled content and the parent given for new items, so players and
        // invitations share one layout.
        return ScrollArea(Width, TileHeight, tiles, sideways: true).Named("Friends")
            .Containing(Spinner().As(out Node spinner))
            .With(new cLeaderboardDisplay
            {
                m_ScrollType = cLeaderboardDisplay.eLeaderboardScrollType.SCROLL_HORIZONTAL,
                m_SocialTypes = [SOCIAL_SELF, SOCIAL_NATIVE, SOCIAL_FACEBOOK],
                m_AddItemsToObject = tiles,
                m_ItemTemplate = Tile,
                m_UseAutoLayout = true,
                m_RefreshingDisplay = spinner,
                m_FacebookLoginIncentiveDisplay = facebook,
                m_FacebookLoginIncentivePosition = 5,
                m_GameCenterLoginIncentiveDisplay = service,
            });
    }

    public static Node WorldRows(float height)
    {
        Node rows = Column(Gutter,
            TextButton(Plain("Log in to see the world"), Palette.Leaf, NATIVE_SERVICE_LOGIN, Icons.Globe,
                Width, RowHeight).As(out Node service));
        return ScrollArea(Width, height, rows).Named("WorldRows")
            .Containing(Spinner().As(out Node spinner))
            .With(new cLeaderboardDisplay_GlobalNative
            {
                m_SocialTypes = [SOCIAL_NATIVE],
                m_AddItemsToObject = rows,
                m_ItemTemplate = WorldRow,
                m_UseAutoLayout = true,
                m_RefreshingDisplay = spinner,
                m_GameCenterLoginIncentiveDisplay = service,
            });
    }

    private static Node Tile() => PlayerItem(TileWidth, TileHeight,
        avatar: Photo(96, 96, 0).At(Anchor.Top, 0, -64),
        rank: RankBadge(42).At(Anchor.TopLeft, 29, -29),
        name: Caption(Plain(), 26).Stretched(8, 116, 8, 54),
        score: Caption(Plain(), 32).Stretched(8, 150, 8, 12),
        noScore: Picture(Icons.Sparkle, 26, Palette.Accent).At(Anchor.Bottom, 32, 34));

    /// <summary>
    /// Name and score must not meet: the name spans 152 to 560 - 190 = 370, and the score 380 to
    /// 560 - 24 = 536.
    /// </summary>
    private static Node WorldRow() => PlayerItem(Width, RowHeight,
        avatar: Photo(60, 60, 0).At(Anchor.Left, 108),
        rank: RankBadge(50).At(Anchor.Left, 40),
        name: Caption(Plain(), 30).Aligned(Anchor.Left).Stretched(152, 0, 190, 0),
        score: Caption(Plain(), 32).Aligned(Anchor.Right).Stretched(380, 0, 24, 0),
        noScore: Caption(Plain("no score yet"), 20).Tinted(Palette.SoftInk).Sized(130, 30).At(Anchor.Right, -124));

    /// <summary>
    /// Avatar, name and score must carry their image or text on the node itself, because Get reads
    /// it there. The rank may hold its text deeper, as RankBadge does, so it is searched for with
    /// FindInTree.
    /// </summary>
    private static Node PlayerItem(
        float width, float height, Node avatar, Node rank, Node name, Node score, Node noScore) =>
        Box("Player", width, height,
                Plate(s_mine, 0, 0, Corner).Stretched().As(out Node mine),
                Plate(Palette.Mist, 0, 0, Corner).Stretched().As(out Node friends),
                avatar, rank, name, score, noScore)
            .With(new UiGroup(), new cAvatarDisplay
            {
                m_MeBackgroundVarient = mine,
                m_FriendBackgroundVarient = friends,
                m_Avatar = avatar.Get<UiImage>(),
                m_Rank = rank.FindInTree<UiText>(),
                m_PlayerName = name.Get<UiText>(),
                m_Score = score.Get<UiText>(),
                m_NoScoreSetObject = noScore,
            });

    private static Node RankBadge(float size) =>
        Plate(Palette.Sea, size, size).Containing(Label(Plain(), size * 0.56f).Stretched(5));

    /// <summary>
    /// The offsets suit the height of a tile: of 204, the text leaves 100 above for the icon and 14
    /// below, so it has 90 for its lines.
    /// </summary>
    private static Node InvitationFace(Sprite icon, string text, Color ink) => Layer("Face",
        Picture(icon, 64, ink).At(Anchor.Top, 0, -58),
        Paragraph(Plain(text), size: 22).Tinted(ink).Stretched(10, 100, 10, 14));

    private static Node Spinner() => Picture(Icons.Spinner, 64, Palette.Fog).Spinning(1);
}
