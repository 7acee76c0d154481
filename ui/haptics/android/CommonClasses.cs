/*
 * Fetches the Android objects that the vibration code shares. CurrentActivity leads to the player
 * view and the vibrator service, and SDKVersion decides which effects are supported. Static fields
 * are read through StaticField, which gives the default off Android, and the null then passes down
 * the chain. A null is not kept, so the next use tries again.
 */
using Cardmeadow.Platform.Android;

namespace BrindlecoveGames.Vibrator;

/// <summary>The platform's objects, got on first use and kept. Off Android all are null, and the API level is 0.</summary>
public static class CommonClasses
{
    internal const string VibrationEffectName = "android.os.VibrationEffect";
    const string PlayerClassName = "com.brindlecovegames.engine.Player";

    static int? _sdkVersion;

    public static AndroidObject? CurrentActivity =>
        field ??= StaticField<AndroidObject>(PlayerClassName, "currentActivity");
    public static AndroidObject? PlayerView => field ??= CurrentActivity?.Get<AndroidObject>("playerView");
    public static AndroidObject? VibratorService =>
        field ??= CurrentActivity?.Call<AndroidObject>("getSystemService", "vibrator");
    /// <summary>
    /// The class exists from API 26 on, so it is not asked for on older phones.
    /// </summary>
    public static AndroidObject? VibrationEffectClass =>
        field ??= SupportVibrationEffect ? new(VibrationEffectName) : null;

    public static int SDKVersion => (_sdkVersion ??= StaticField<int?>("android.os.Build$VERSION", "SDK_INT")) ?? 0;
    public static bool SupportVibrationEffect => SDKVersion >= 26;
    public static bool SupportPredefinedEffect => SDKVersion >= 29;
    public static bool SupportVibrationCompositionEffect => SDKVersion >= 30;
    public static bool HasVibrator => VibratorService?.Call<bool>("hasVibrator") ?? false;
    /// <summary>
    /// The order matters: HasVibrator being true proves that the service is not null, and the
    /// method itself needs API 26.
    /// </summary>
    public static bool HasAmplitudeControl =>
        SupportVibrationEffect && HasVibrator && VibratorService!.Call<bool>("hasAmplitudeControl");

    static T? StaticField<T>(string className, string name)
    {
        if (!AndroidBridge.IsAvailable)
            return default;
        using var owner = new AndroidObject(className);
        return owner.GetStatic<T>(name);
    }
}
