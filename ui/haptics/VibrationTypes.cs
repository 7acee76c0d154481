namespace BrindlecoveGames.Vibrator;

public enum VibrationType
{
    Soft = 0,
    Selection = 1,
    Light = 2,
    Medium = 3,
    Rigid = 4,
    Heavy = 5,
}

public enum VibrationPreset
{
    Warning = 0,
    Error = 1,
    Success = 2,
}

/// <summary>One pulse of a sequence, so many seconds after the one before.</summary>
public readonly record struct VibrationSequence(VibrationType VibrationType, float Delay);
