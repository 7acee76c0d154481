/*
 * Sends an item's picture from a source to a counter, using pooled fliers. For a flock, callers
 * spawn one at a time and wait GapAfter between them: for i = 20 that is 0.02 to 0.15 seconds.
 * Each flier recycles itself on arrival and then runs the caller's action.
 */
namespace Behaviours;

/// <summary>An item's picture that flies along a curve into a counter.</summary>
public sealed class CollectibleUICollectBehaviour : Component
{
    Image collectibleImage = null!;

    public static Template<CollectibleUICollectBehaviour> Template =>
        new(() =>
        {
            var flier = Make.Object<CollectibleUICollectBehaviour>().With(new Canvas(Layers.Flights));
            return flier.Holding(flier.collectibleImage = Kit.Icon(null, 64));
        });

    /// <summary>The pause after the i-th of a flock has left, which thins out towards its end.</summary>
    public static Wait GapAfter(int i) =>
        Wait.Seconds(Chance.Cosmetic.Range(0.001f, 0.005f) * i + Chance.Cosmetic.Range(0f, 0.05f));

    public static void SpawnUICollectible(
        IElement? fromTransform,
        IElement toTransform,
        string itemId,
        float duration,
        bool fromCanvas,
        Action? finishedAction
    )
    {
        // Without a source, the flight starts from the zero position.
        var from = fromTransform.OrNull()?.Node.Position ?? default;
        // The counter is the flier's parent, so the curve's end at local zero is the counter
        // itself. A source outside the canvas has its position flattened by the camera first, with
        // z set to 0.
        var flier = PoolManager.Instance.Spawn(
            PrefabResources.Instance.collectibleUICollectPrefab,
            fromCanvas ? from : new(Camera.Flatten(from), 0),
            Euler.Turn(0, 0, Chance.Cosmetic.Range(0, 360)),
            toTransform
        );
        // The id must have a picture in the asset, as the lookup throws for an unknown key.
        flier.collectibleImage.Picture = CollectibleAssets.Instance.thumbnails[itemId];
        flier.Scaled(1).SetActive(true);
        // The random length of this downward offset gives the fliers of a flock different curves.
        flier.DOLocalBezierCurve(
            -Vector3.UnitY * Chance.Cosmetic.Range(500, 801),
            Vector3.Zero,
            duration,
            doRotate: true,
            () =>
            {
                // Recycled before the action runs, so an action that spawns again can already
                // reuse this flier.
                PoolManager.Instance.Recycle(flier.Inactive());
                finishedAction?.Invoke();
            }
        );
    }
}
