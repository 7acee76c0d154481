/*
 * Adds the table's obstacle templates to the shared record, taking each from ObstacleTemplates as
 * the record is constructed; the fields are readonly and cannot be reassigned later.
 */
namespace Config;

public sealed partial class PrefabResources
{
    /// <summary>By <see cref="SpecialGameObject.id"/>.</summary>
    public readonly List<Template<SpecialObjectInfo>> specialObjectPrefabs = ObstacleTemplates.SpecialObjects;
    public readonly Template<BombBehaviour> bomb = ObstacleTemplates.Bomb;
    public readonly Template<CloverBehaviour> clover = ObstacleTemplates.Clover;
    public readonly Template<DiamondBehaviour> diamond = ObstacleTemplates.Diamond;
    public readonly Template<Sprite> ladder = ObstacleTemplates.LadderTicket;
    public readonly Template<RopeClip> ropeClip = ObstacleTemplates.RopeClip;
    /// <summary>
    /// One is instantiated for each connected pair of clips, and both hold it.
    /// </summary>
    public readonly Template<RopeBridge> ropeBridge = ObstacleTemplates.RopeBridge;
}
