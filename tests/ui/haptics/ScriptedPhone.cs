/*
 * Stands in for an Android device by answering the requests that go through AndroidBridge.
 * Questions about the hardware get the configured values, playing calls are written down, and
 * other calls return a new named object that is kept to see whether it gets released.
 */
using Cardmeadow.Platform.Android;

namespace Cardmeadow.Tests.Ui;

/// <summary>A phone that writes down what it is made to play. Each object it returns is named after the call that made it.</summary>
sealed class ScriptedPhone
{
    readonly int _api;
    readonly List<AndroidObject> _effects = [];

    public ScriptedPhone(int api)
    {
        _api = api;
        // The bridge is static, so the phone created last is the one that answers.
        AndroidBridge.Phone = Answer;
    }

    public bool HasVibrator { get; init; } = true;
    public bool HasAmplitudeControl { get; init; } = true;
    public string? FailsAt { get; set; }
    public List<string> Played { get; } = [];
    public List<string> Primitives { get; } = [];
    public bool HoldsHandles => _effects.Exists(effect => !effect.IsReleased);

    /// <summary>
    /// Array items are separated by spaces because commas separate arguments. Invariant formatting
    /// keeps 0.5 the same under any culture.
    /// </summary>
    static string Show(object? value) =>
        value is Array items ? $"[{string.Join(" ", items.Cast<object>())}]" : FormattableString.Invariant($"{value}");

    object? Answer(AndroidRequest request)
    {
        var arguments = string.Join(", ", request.Arguments.Select(Show));
        // Thrown before anything is recorded, so a refused call does not show up in Played.
        if (request.Member == FailsAt)
            throw new IOException("The phone refused.");
        switch (request.Member)
        {
            case "SDK_INT":
                return _api;
            case "hasVibrator":
                return HasVibrator;
            case "hasAmplitudeControl":
                return HasAmplitudeControl;
            // These objects are not added to _effects, so HoldsHandles says nothing about them.
            case "currentActivity" or "playerView" or "getSystemService":
                return new AndroidObject(request.Member);
            case "vibrate" or "performHapticFeedback":
                Played.Add(request.Member == "vibrate" ? arguments : $"feedback {arguments}");
                return null;
            case "addPrimitive":
                Primitives.Add(arguments);
                // Leaves the switch instead of returning, because the caller gets an object back
                // here that must be released too.
                break;
        }
        // Without this, each release would itself create a new handle that nobody releases.
        if (request.Access == AndroidAccess.Release)
            return null;
        _effects.Add(new($"{request.Member}({arguments})"));
        return _effects[^1];
    }
}
