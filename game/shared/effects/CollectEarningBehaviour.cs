/*
 * Shows a gold amount that rises and fades, and can credit it at the same time. SpawnUICollectible
 * takes an instance from the pool, resets what its last use changed, starts both tweens and gives
 * it back when the rise ends.
 */
namespace Behaviours;

/// <summary>An amount of gold that rises and fades.</summary>
public sealed class CollectEarningBehaviour : Component
{
    GroupAlpha canvasGroup = null!;
    Text collectibleText = null!;

    public static Template<CollectEarningBehaviour> Template =>
        new(() =>
        {
            var earning = Make.Object<CollectEarningBehaviour>();
            return earning
                .With(earning.canvasGroup = new GroupAlpha())
                .Holding(earning.collectibleText = Kit.Label(size: 54, outline: Palette.Bark).Tinted(Palette.Gold));
        });

    /// <summary>With <paramref name="addGold"/>, the amount also goes to the wallet and the level's credits.</summary>
    public static void SpawnUICollectible(
        Vector3 startPosition,
        IElement parentTransform,
        int amount,
        bool addGold,
        float duration
    )
    {
        var earning = PoolManager.Instance.Spawn(
            PrefabResources.Instance.collectibleUIEarningPrefab,
            startPosition,
            parentTransform
        );
        if (addGold)
        {
            // Without a live GameManager the level's credits are passed over, but the wallet is
            // still paid. That needs a live gold panel, so callers with addGold must make sure
            // there is one.
            GameManager.Live?.goldCountCredits += amount;
            GoldPanelController.Live!.AddGold(amount);
        }
        earning.collectibleText.Value = Kit.Gold(amount);
        // A pooled instance comes back faded to 0 and inactive, so both are undone before the
        // tweens start.
        earning.canvasGroup.Alpha = 1;
        earning.SetActive(true);
        earning.canvasGroup.FadeTo(0, duration).Eased(Ease.InQuad);
        // The rise and the fade last equally long, so the text is invisible by the time it is
        // recycled.
        earning.Node.MoveBy(Vector3.UnitY, duration).OnComplete(() => PoolManager.Instance.Recycle(earning.Inactive()));
    }
}
