namespace UI;

/// <summary>The sorting orders of the canvases. Table and pile cards lie from 0 up, and played cards from 1001.</summary>
public static class Layers
{
    public const int Backdrop = -1000;
    public const int Map = -500;
    public const int Hud = 900;
    public const int ChallengeRoom = 950;

    /// <summary>Stops taps on the table and the HUD, but not on popups.</summary>
    public const int InputLock = 3000;

    /// <summary>The crate's dialogs, which belong to the main canvas but cover the HUD and the challenge room.</summary>
    public const int Crates = 3900;
    public const int Popups = 4000;

    /// <summary>Coins and prizes on their way to a counter.</summary>
    public const int Flights = 4500;
    public const int Tutorial = 5000;

    /// <summary>A covered card that a tutorial note is about, lifted whole over the tutorial's shade.</summary>
    public const int TutorialCard = 5001;

    /// <summary>A tutorial's note, with its frame and hand, over the card that it is about.</summary>
    public const int TutorialNote = 5002;

    public const int Curtain = 6000;

    /// <summary>What the player is to read whatever else is up, and which lets taps through.</summary>
    public const int Notice = 7000;
}
