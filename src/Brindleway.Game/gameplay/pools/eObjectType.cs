/*
 * Names the kinds by which cPooling keys its pools and their sizes, and which each iPooledObject
 * reports so that Push finds its pool.
 */
namespace GameEnums;

/// <summary>The kinds of pooled object.</summary>
public enum eObjectType
{
    NONE,
    ISLAND_CHUNK,
    GRASS_01,
    ROCK,
    FEVER_STAR,
    ISLAND_DETAIL_01,
    ISLAND_DETAIL_02,
    ISLAND_DETAIL_03,
    ISLAND_DETAIL_04,
    ISLAND_DETAIL_05,
    FEVER_FLOWER,
    SCORE_POPUP_UI,
    FEVER_STAR_CLASSIC,
    LEVEL_COMPLETE_FLOWER,
    WATER_GRASS,
    MUSHROOM_01,
    SHRUB_01,
    TREE_01,
    SANDCASTLE_01,
    SANDCASTLE_02,
    SANDCASTLE_03,
    SCORE_POPUP,
    BALLOON,
    ISLAND_CHUNK_END,
}
