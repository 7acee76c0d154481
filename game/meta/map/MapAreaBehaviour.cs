namespace Behaviours;

/// <summary>One stretch of the map, whose picture shows how far its crop has grown.</summary>
public sealed class MapAreaBehaviour : Component
{
    /// <summary>The fields stay ripe until the crops have sprung up over them.</summary>
    const float HarvestDelay = 0.6f;

    public int mapNumber;
    public Image mapBg = null!;

    /// <summary>Lies over the background, and is shown only during a cross-fade.</summary>
    public Image mapBgTransition = null!;
    public HarvestItemCollector harvestItemCollector = null!;

    public void SetSprite(Picture sprite, bool animated, bool harvestTime)
    {
        if (animated)
            SetSpriteAnimated(sprite, harvestTime);
        else
            SetSpriteInstant(sprite);
    }

    public void SetSpriteInstant(Picture sprite) => mapBg.Picture = sprite;

    void SetSpriteAnimated(Picture sprite, bool harvestTime)
    {
        if (harvestTime)
            harvestItemCollector.StartToCollectRoutine();
        Tween.KillAll(mapBgTransition);
        mapBgTransition.Picture = sprite;
        mapBgTransition.Alpha = 0;
        mapBgTransition.SetActive(true);
        mapBgTransition
            .FadeTo(1, InGameConfig.Instance.stageTransitionSpeed)
            .Delayed(harvestTime ? HarvestDelay : 0)
            .OnComplete(() =>
            {
                SetSpriteInstant(sprite);
                mapBgTransition.Alpha = 0;
                mapBgTransition.SetActive(false);
            });
    }
}
