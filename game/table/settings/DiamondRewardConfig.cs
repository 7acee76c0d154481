namespace Config;

public sealed partial class DiamondRewardConfig : SingletonConfigAsset<DiamondRewardConfig>
{
    public const int DiamondCycle = 200;

    /// <summary>The diamonds that lie on each level; read it through <see cref="DiamondsOn"/>.</summary>
    public List<int> diamondCountByLevel = [];

    public int DiamondsOn(int level) => diamondCountByLevel[level % DiamondCycle];
}
