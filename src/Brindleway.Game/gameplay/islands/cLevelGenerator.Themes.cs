public sealed partial class cLevelGenerator
{
    /// <summary>How one kind of cuttable looks in a theme, standing and being cut.</summary>
    public struct sCutObject
    {
        public required eObjectType m_CutObjectType;
        public required Material[] m_CutObjectMaterials;
        public required eParticleType m_CutObjectCutPFXType;
        public required eParticleType m_CutObjectCutPFXFeverType;
        public required Material m_CutObjectCutPfxMaterial;
    }

    /// <summary>The look of a season.</summary>
    public sealed class cEnvironmentThemeData
    {
        public required eEnvironmentTheme m_EnvironmentTheme;

        /// <summary>An entry for <c>GRASS_01</c> and, on the beach, one for each sandcastle.</summary>
        public required List<sCutObject> m_CutObjects;
        public readonly Dictionary<eObjectType, sCutObject> m_CutObjectDictionary = [];
        public required Material m_IslandMaterial;
        public required Material m_IslandGrassMaterial_01;
        public required Material m_IslandGrassMaterial_02;
        public required Material m_WaterMaterial;
        public required Material m_RockMaterial;
        public required Material m_HillMaterial;
        public required Material[] m_LevelCompleteFlowerMaterials;

        public Material MaterialOf(eObjectType cuttable) => m_CutObjectDictionary[cuttable].m_CutObjectMaterials[0];
    }
}
