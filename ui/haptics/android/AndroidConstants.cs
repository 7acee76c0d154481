namespace BrindlecoveGames.Vibrator;

/// <summary>The ids of the platform's predefined effects.</summary>
public enum VibrationEffectConstants
{
    EFFECT_CLICK = 0,
    EFFECT_DOUBLE_CLICK = 1,
    EFFECT_TICK = 2,
    EFFECT_HEAVY_CLICK = 5,
}

/// <summary>The kinds of feedback that a view can give.</summary>
public enum HapticFeedbackConstants
{
    LONG_PRESS = 0,
    VIRTUAL_KEY = 1,
    CONTEXT_CLICK = 2,
    KEYBOARD_PRESS = 3,
    KEYBOARD_TAP = KEYBOARD_PRESS,
    CLOCK_TICK = 4,
    KEYBOARD_RELEASE = 7,
    VIRTUAL_KEY_RELEASE = 8,
    TEXT_HANDLE_MOVE = 9,
    GESTURE_START = 12,
    GESTURE_END = 13,
    CONFIRM = 16,
    REJECT = 17,
}

/// <summary>The primitives from which an effect can be composed.</summary>
public enum VibrationEffectCompositionConstants
{
    PRIMITIVE_CLICK = 1,
    PRIMITIVE_THUD = 2,
    PRIMITIVE_SPIN = 3,
    PRIMITIVE_QUICK_RISE = 4,
    PRIMITIVE_SLOW_RISE = 5,
    PRIMITIVE_QUICK_FALL = 6,
    PRIMITIVE_TICK = 7,
    PRIMITIVE_LOW_TICK = 8,
}
