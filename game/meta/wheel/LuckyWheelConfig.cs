using System.Text.Json;

namespace BrindlecoveGames.LuckyWheelSystem;

public sealed class LuckyWheelConfig
{
    public const string Path = "Config/LuckyWheelConfig";

    public bool enabled = true;

    /// <summary>The wheels; <see cref="CollectionOf"/> tells which of them the map uses.</summary>
    public List<LuckyWheelRewardCollection> rewards = [];

    /// <summary>The same list as JSON text. Unless blank, it replaces <see cref="rewards"/>.</summary>
    public string rewardsJson = "";

    /// <summary>The pictures of all rewards, by key.</summary>
    public Dictionary<string, Picture> thumbnails = [];

    /// <summary>The map's wheels use collections 0, 1, 3, 5 and so on.</summary>
    public static int CollectionOf(int mapWheel) => mapWheel < 2 ? mapWheel : 2 * mapWheel - 1;

    /// <summary>For authors: copies the wheels to the clipboard, in the form that <see cref="rewardsJson"/> takes.</summary>
    public void GetJson() => App.Display.Clipboard = JsonSerializer.Serialize(rewards, Resources.Json);
}

public sealed class LuckyWheelRewardCollection
{
    /// <summary>Clockwise from the top.</summary>
    public List<LuckyWheelReward> rewards = [];
}
