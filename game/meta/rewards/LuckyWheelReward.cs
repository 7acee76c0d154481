using System.Text.Json.Serialization;
using BrindlecoveGames.Fettlewick.Managers;

namespace BrindlecoveGames.LuckyWheelSystem;

/// <summary>A prize of one or two items, as the wheel, the daily gift, the crates and the diamond steps give it.</summary>
public sealed class LuckyWheelReward
{
    /// <summary>Its relative chance on a wheel.</summary>
    public float weight;

    /// <summary>Keys of <see cref="LuckyWheelConfig.thumbnails"/>.</summary>
    public string thumbnailId = "";
    public string thumbnailId2 = "";

    /// <summary>Only the stand-alone wheel shows a value; the game pays the items, whatever the kind.</summary>
    public RewardType rewardType = RewardType.Item;
    public ValueReward valueReward = new();
    public ItemReward itemReward1 = new();
    public ItemReward itemReward2 = new();

    [JsonIgnore]
    public Picture? Thumbnail1 => Thumbnail(thumbnailId);

    [JsonIgnore]
    public Picture? Thumbnail2 => Thumbnail(thumbnailId2);

    [JsonIgnore]
    public bool HasSecondItem => !string.IsNullOrEmpty(itemReward2.itemId);

    /// <summary>
    /// Puts its items into the inventory, brings the gold counter up to date, and saves: the inventory stores itself at
    /// once, so whatever the prize has used up must be noted before, or a crash would offer it again.
    /// </summary>
    public void Grant()
    {
        Bramblet.AddItem(itemReward1.itemId, itemReward1.quantity);
        if (HasSecondItem)
            Bramblet.AddItem(itemReward2.itemId, itemReward2.quantity);
        GoldPanelController.Live?.AddGold(0);
        GlobalEventsManager.Save.Raise();
    }

    static Picture? Thumbnail(string id) => LuckyWheelManager.Instance.config.thumbnails.GetValueOrDefault(id);
}

public sealed record ItemReward
{
    /// <summary>One of <see cref="BrambletItemIds"/>; empty for no item.</summary>
    public string itemId = "";
    public int quantity;
}

public sealed record ValueReward
{
    public float value;
}

public enum RewardType
{
    Value,
    Item,
}
