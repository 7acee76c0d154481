/*
 * Keeps the level manager's list of special objects in step with those that exist, and turns such
 * an object into an entry of the level data.
 */
namespace Game;

/// <summary>The root of a special object, which tells the builder and the level writer what it is.</summary>
public sealed class SpecialObjectInfo : Component
{
    public int id;
    public CodeLockerManager? codeLocker;
    public CloverBagBehaviour? cloverBag;

    /// <summary>
    /// With no live manager the object simply goes unlisted.
    /// </summary>
    protected override void OnStart() => LevelSaveLoadManager.Live?.specialObjectInfos.Add(this);

    protected override void OnDestroy() => LevelSaveLoadManager.Live?.specialObjectInfos.Remove(this);
}

public sealed partial class LevelConstructSet
{
    /// <summary>
    /// Each code is copied, so later edits to the locker's list do not reach the stored level.
    /// Without a locker the codes are null; without a bag the clover is None.
    /// </summary>
    public void AddSpecialGameObjectData(
        Vector3 position,
        Quaternion rotation,
        int id,
        CodeLockerManager? codeLocker,
        CloverBagBehaviour? cloverBag
    ) =>
        specialGameObjectData.Add(
            new()
            {
                position = position,
                rotation = rotation,
                id = id,
                codeLockerDirection = codeLocker?.codeLockerDirection ?? default,
                codeLockerInfos = codeLocker?.codeLockerInfos.ConvertAll(code => code with { }),
                whichClover = cloverBag?.whichClover ?? WhichClover.None,
            }
        );
}
