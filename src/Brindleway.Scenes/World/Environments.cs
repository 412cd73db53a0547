/*
 * Holds a table of plain colour numbers, one row for each environment, and turns it into the theme
 * data that the game reads. Build passes each row to Theme, which makes the ground, water, rock,
 * hill and flower materials and asks Grass and Sandcastle for the things that can be cut. Only the
 * grass depends on the row; the sandcastles are described alike in every theme.
 */
using GameEnums;
using static Brindleway.Platform.Color;
using static cLevelGenerator;

namespace Brindleway.Scenes;

/// <summary>
/// The colours of the five environments. In each, grass differs from the mown ground in hue or depth enough for one
/// last tuft to be seen from afar.
/// </summary>
internal static class Environments
{
    /// <summary>
    /// The grass material's own colour is the root's, so the tip needs this second property.
    /// </summary>
    private const string TipColor = "_TipColor";

    /// <summary>
    /// Build keeps this order. Summer parts grass from ground by hue, gold over green; spring has
    /// green on green and relies on the dark root, 0x14873F, against pale stripes such as 0xB4EA62.
    /// Check that contrast when changing either.
    /// </summary>
    private static readonly Look[] s_looks =
    [
        new(eEnvironmentTheme.SPRING)
        {
            Grass = (Root: 0x14873F, Tip: 0x6FE058),
            Stripes = (0xB4EA62, 0xA3DF52),
            Earth = 0xD9A56C,
            Water = (Sea: 0x35C0E8, Shallows: 0x8CE8F2),
            Rock = 0xC9CBDD,
            Hill = 0x74D455,
            Flowers = [0xFF7BC0, 0xFFFFFF, 0xB79BFF],
        },
        new(eEnvironmentTheme.SUMMER)
        {
            Grass = (Root: 0xE59A17, Tip: 0xFFF17A),
            Stripes = (0x62C957, 0x53BC4D),
            Earth = 0xD48F5E,
            Water = (Sea: 0x2A8FEA, Shallows: 0x6FD2FA),
            Rock = 0xE6D6C0,
            Hill = 0x4FBF5A,
            Flowers = [0xFF5A5A, 0xFFD93F, 0xFFFFFF],
        },
        new(eEnvironmentTheme.AUTUMN)
        {
            Grass = (Root: 0xB5302A, Tip: 0xFFA23E),
            Stripes = (0xF5D678, 0xEDC865),
            Earth = 0xB5744F,
            Water = (Sea: 0x2A9DB5, Shallows: 0x72D2D2),
            Rock = 0xC4B2B0,
            Hill = 0xF79336,
            Flowers = [0xE23B3B, 0x9A4FD6, 0xFFF6E0],
        },
        new(eEnvironmentTheme.WINTER)
        {
            Grass = (Root: 0x1B7489, Tip: 0xD2FBF4),
            Stripes = (0xD3E6FC, 0xC0D9F8),
            Earth = 0x8FA3D8,
            Water = (Sea: 0x5068CC, Shallows: 0x86A6EE),
            Rock = 0xB5C0DF,
            Hill = 0xC4EAF0,
            Flowers = [0xFF4668, 0x8F62F0, 0xFFFFFF],
        },
        new(eEnvironmentTheme.BEACH)
        {
            Grass = (Root: 0x12957A, Tip: 0xA5E868),
            Stripes = (0xFADFA0, 0xF3D28A),
            Earth = 0xE5AE6E,
            Water = (Sea: 0x17C9C6, Shallows: 0x8FF5DC),
            Rock = 0xFFB9A3,
            Hill = 0x62D27C,
            Flowers = [0xFF5A50, 0xFF5FB8, 0x4FB4FF],
        },
    ];

    /// <summary>
    /// Each call makes a fresh list and fresh materials, so a caller that wants themes to share
    /// them has to keep the result.
    /// </summary>
    public static List<cEnvironmentThemeData> Build() => [.. s_looks.Select(Theme)];

    /// <summary>
    /// Grass comes first among the cut objects, and the sandcastles follow in the order of
    /// SandcastleKinds. The water's property ids are taken from cCameraManager, so both sides name
    /// the same shader properties.
    /// </summary>
    private static cEnvironmentThemeData Theme(Look look) => new()
    {
        m_EnvironmentTheme = look.Theme,
        m_CutObjects = [Grass(look), .. PooledTemplates.SandcastleKinds.Select(Sandcastle)],
        m_IslandMaterial = Matt(look.Earth),
        m_IslandGrassMaterial_01 = Matt(look.Stripes.Even),
        m_IslandGrassMaterial_02 = Matt(look.Stripes.Odd),
        m_WaterMaterial = new Material(Shader.Water, White)
            .With(cCameraManager.EDGE_ID, White)
            .With(cCameraManager.WATER_ID, Hex(look.Water.Sea))
            .With(cCameraManager.TOP_ID, Hex(look.Water.Shallows)),
        m_RockMaterial = Matt(look.Rock),
        m_HillMaterial = Matt(look.Hill),
        m_LevelCompleteFlowerMaterials = [.. look.Flowers.Select(Matt)],
    };

    /// <summary>
    /// Clippings get one flat colour, seven tenths of the way from root to tip, since a single
    /// piece does not show the blade's gradient. Fever has an effect type of its own here.
    /// </summary>
    private static sCutObject Grass(Look look) => new()
    {
        m_CutObjectType = eObjectType.GRASS_01,
        m_CutObjectMaterials = [new Material(Shader.Grass, Hex(look.Grass.Root)).With(TipColor, Hex(look.Grass.Tip))],
        m_CutObjectCutPFXType = eParticleType.GRASS_MOWN,
        m_CutObjectCutPFXFeverType = eParticleType.GRASS_MOWN_FEVER,
        m_CutObjectCutPfxMaterial = new Material(Shader.Lit, Lerp(Hex(look.Grass.Root), Hex(look.Grass.Tip), 0.7f)),
    };

    /// <summary>
    /// The material is white because the sand and flag colours are already in the mesh. Fever makes
    /// no difference: both effect types are SAND_MOWN.
    /// </summary>
    private static sCutObject Sandcastle(eObjectType kind) => new()
    {
        m_CutObjectType = kind,
        m_CutObjectMaterials = [new Material(Shader.Lit, White)],
        m_CutObjectCutPFXType = eParticleType.SAND_MOWN,
        m_CutObjectCutPFXFeverType = eParticleType.SAND_MOWN,
        m_CutObjectCutPfxMaterial = new Material(Shader.Lit, Shades.Sand),
    };

    /// <summary>
    /// Makes a new material even for a colour used before.
    /// </summary>
    private static Material Matt(int rgb) => new(Shader.Lit, Hex(rgb));

    /// <summary>
    /// The colours are required, so a new row that leaves one out does not compile.
    /// </summary>
    private sealed record Look(eEnvironmentTheme Theme)
    {
        public required (int Root, int Tip) Grass { get; init; }

        /// <summary>
        /// Even goes to the first island grass material and Odd to the second.
        /// </summary>
        public required (int Even, int Odd) Stripes { get; init; }

        public required int Earth { get; init; }

        public required (int Sea, int Shallows) Water { get; init; }

        public required int Rock { get; init; }

        public required int Hill { get; init; }

        /// <summary>
        /// One material is made for each entry, in this order, so the length may vary between rows.
        /// </summary>
        public required int[] Flowers { get; init; }
    }
}
