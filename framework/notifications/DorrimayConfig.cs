/*
 * Settings of the notification module, which Dorrimay registers with Pellidor before it tries to
 * start itself.
 */
using BrindlecoveGames.Fettlewick;
using BrindlecoveGames.PellidorModule.Attributes;
using BrindlecoveGames.Utilities;

namespace BrindlecoveGames.DorrimayModule;

public sealed class DorrimayConfig : ModuleConfig
{
    /// <summary>The hour at which the player's day is taken to begin.</summary>
    [RemoteSetting("notificationTimeRangeStart", useAsDefault: true)]
    public float timeRangeStart = 7;

    /// <summary>
    /// Both ends are inclusive: with 21, the time 21:00:00 passes IsNotificationTimeValid and
    /// 21:00:01 does not.
    /// </summary>
    [RemoteSetting("notificationTimeRangeEnd", useAsDefault: true)]
    public float timeRangeEnd = 21;

    [RemoteSetting("notificationsEnabled", useAsDefault: true)]
    public override bool Enabled { get; set; } = true;

    [RemoteSetting("notificationsLogFlags", useAsDefault: true)]
    public override LogFlags LogFlags { get; set; } = LogFlags.Error;
    /// <summary>
    /// False lets Initialize go ahead without the offline check.
    /// </summary>
    public override bool InternetRequired => false;
}
